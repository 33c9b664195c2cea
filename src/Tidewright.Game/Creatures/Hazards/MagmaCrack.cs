namespace Tidewright.Game.Creatures;

/// <summary>A crack in a volcano's ground that heats whatever is near it.</summary>
public sealed class MagmaCrack : NonBiology, IEntityMarker
{
    private const float OpenChance = 0.025f;

    [Saved]
    public float tempMax;

    /// <summary>Degrees a second.</summary>
    [Saved]
    public float tempSpeed;

    public SceneObject? Mark => field ??= SceneObject.Find("Disc");

    private RangeCheck rangeCheck => field ??= GetInChildren<RangeCheck>()!;

    /// <summary>Now and then one opens where ore was mined.</summary>
    public static void RandomCreate(Vector2 position)
    {
        if (Chance.Roll(OpenChance))
            EntityManager.Instance.TryCreateEntityById<Entity>(position, EntityIds.MagmaCrack, out _);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach (var entity in rangeCheck.Entities)
            if (entity.temperature < tempMax)
                entity.temperature += tempSpeed * Time.Delta;
    }
}
