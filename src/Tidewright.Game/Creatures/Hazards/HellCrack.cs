namespace Tidewright.Game.Creatures;

/// <summary>A crack into the underworld that drains the mood of whoever is near it.</summary>
public sealed class HellCrack : NonBiology, IEntityMarker
{
    private const float OpenChance = 0.05f;

    /// <summary>Mood a second; a drain is negative.</summary>
    [Saved]
    public float moodSpeed;

    private RangeCheck rangeCheck = null!;

    public SceneObject? Mark => field ??= SceneObject.Find("Disc");

    /// <summary>Now and then one opens where a hell rock was broken.</summary>
    public static void RandomCreate(Vector2 position)
    {
        if (Chance.Roll(OpenChance))
            EntityManager.Instance.TryCreateEntityById<Entity>(position, EntityIds.HellCrack, out _);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rangeCheck = GetInChildren<RangeCheck>()!.KeepingPersons();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach (var entity in rangeCheck.Entities)
            ((Person)entity).MoodDegree += moodSpeed * Time.Delta;
    }
}
