using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Game.World;

/// <summary>The sky over a world: it sets the clouds adrift and sends lightning down.</summary>
public sealed class EnvironmentManager : SceneService<EnvironmentManager>
{
    private const float SecondsBetweenStrikes = 3;

    public SceneObject environmentParent = null!;
    public int cloudCount;

    public bool CreateLightningBasic(Vector2 position, [NotNullWhen(true)] out Lightning? lightning) =>
        EntityManager.Instance.TryCreateEntityById(position, EntityIds.Lightning, out lightning, environmentParent);

    /// <summary>
    /// Calls a strike down on whoever dealt or took a blow. Neither a bolt nor a fire is answered: both hurt where they
    /// stand, so the answer would fall on the one who answers, and be answered in its turn.
    /// </summary>
    public void StrikeBack(object? foe)
    {
        if (CanStrikeBack(foe))
            CreateLightningBasic(((Entity)foe).Position, out _);
    }

    public static bool CanStrikeBack([NotNullWhen(true)] object? foe) =>
        foe is Entity entity and not (Lightning or CatchFire) && entity.Exists();

    /// <summary>A series of strikes about an object, the first at once. It ends early if the object goes.</summary>
    public void FallLightning(SceneObject transform, int count, float range) =>
        StartRoutine(OnFallLightning(transform, count, range));

    protected override void OnBeforeFirstFrame()
    {
        for (var i = 0; i < cloudCount && PermanentDataManager.IsNewWorld; i++)
            EntityManager.Instance.Create<Cloud>(Vector2.Zero, EntityIds.Cloud);
    }

    private Routine OnFallLightning(SceneObject target, int count, float range)
    {
        for (var i = 0; i < count && target.Exists(); i++)
        {
            CreateLightningBasic(
                target.Position + new Vector2(Chance.Range(-range, range), Chance.Range(-range, range)),
                out _
            );
            yield return Wait.Seconds(SecondsBetweenStrikes);
        }
    }
}
