namespace Tidewright.Game.Progression;

// The means that events of every kind act through.
public abstract partial class GameEvent
{
    /// <summary>The distance from the ship at which visitors and finds turn up.</summary>
    protected const float Nearby = 10;

    /// <summary>The distance from the ship at which attackers turn up.</summary>
    protected const float FarOff = 20;

    protected static List<Person> People => PersonManager.Instance.people;

    protected static MainShip Ship => MainShip.Self;

    protected static IEnumerable<Crop> CropsAboard =>
        Ship
            .Shiper.ShipComponents.OfType<IConstructionSowable>()
            .Select(planter => planter.Plant.OrNull())
            .OfType<Crop>();

    /// <summary>The tip's row; none when that tip is up already.</summary>
    protected static TipItemButton? Announce(int tipId) => TipPanel.Instance.AddTip(tipId);

    /// <summary>One of the candidates, if there is any.</summary>
    protected static T? AnyOf<T>(IReadOnlyList<T> candidates)
        where T : class => candidates.Count == 0 ? null : Chance.Pick(candidates);

    protected static Entity? Create(int entityId, Vector2 position, SceneObject? parent = null) =>
        EntityManager.Instance.TryCreateEntityById<Entity>(position, entityId, out var entity, parent) ? entity : null;

    /// <summary>Counts turns up to a bound that is drawn anew before each, so that few turns are likelier than many.</summary>
    protected static IEnumerable<int> Turns(Cell boundRange)
    {
        for (var turn = 0; turn < Chance.Between(boundRange); turn++)
            yield return turn;
    }

    /// <summary>Starts what goes on after the event has fired. It is not saved.</summary>
    protected static void Run(Routine routine) => MonoMgr.GetInstance().StartRoutine(routine);
}
