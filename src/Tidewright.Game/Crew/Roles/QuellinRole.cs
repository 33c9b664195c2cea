namespace Tidewright.Game.Crew;

/// <summary>The healer mends one person near her at a time, point by point, until that one is whole.</summary>
public sealed class QuellinRole : SpecialRole
{
    /// <summary>Seconds for each point of health.</summary>
    public float healTimeMax;
    public RangeCheck rangeCheck = null!;

    private float healTimer;
    private Person? healPerson;

    protected override void OnCreate() => rangeCheck.onPredicate += static entity => entity is Person;

    protected override void OnFrame()
    {
        if (person.IsDead)
            return;
        if (healPerson is null)
        {
            healPerson = (Person?)rangeCheck.Entities.FindLast(IsHealable);
        }
        else if (!IsHealable(healPerson))
        {
            healPerson = null;
        }
        else if (healTimer.Tick(healTimeMax))
        {
            healPerson.Health++;
            Require<EffectBallLauncher>().OnLaunch(healPerson.SceneObject, out _);
        }
    }

    private static bool IsHealable(Entity entity) =>
        entity is Person { IsGone: false, IsDead: false } patient && patient.Health < patient.HealthMax;
}
