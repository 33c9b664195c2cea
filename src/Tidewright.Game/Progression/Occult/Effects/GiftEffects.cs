namespace Tidewright.Game.Progression;

/// <summary>Nobody craves a drink.</summary>
public sealed class BanWineOccultEffect : OccultEffect
{
    protected override void Gift(Person person) => person.alcoholSpeed = 0;
}

/// <summary>Everyone can wear more.</summary>
public sealed class BigBagOccult : OccultEffect
{
    private const int ExtraItems = 2;

    protected override void Hook(Person person) => person.RoleBag.equipMax += ExtraItems;
}

/// <summary>The clever work from farther away.</summary>
public sealed class ExtendRangeOccultEffect : OccultEffect
{
    private const float Clever = 3;
    private const int PlainReach = 3;
    private const int CleverReach = 6;

    protected override void Gift(Person person) =>
        person.LongRange = person.Mentality < Clever ? PlainReach : CleverReach;
}

/// <summary>Strength adds to health.</summary>
public sealed class ForceOccultEffect : OccultEffect
{
    private const float HealthPerStrength = 20;

    protected override void Gift(Person person) => person.HealthMax += person.Strength * HealthPerStrength;
}

/// <summary>Everyone has more health.</summary>
public sealed class HealthUpOccult : OccultEffect
{
    private const float Factor = 1.25f;

    protected override void Gift(Person person) => person.HealthMax *= Factor;
}

/// <summary>Everyone loses the bad talents that they have; later ones stay.</summary>
public sealed class NotBadTalentOccult : OccultEffect
{
    // By record, since a newcomer's talents have not started yet.
    protected override void Gift(Person person)
    {
        foreach (var buff in ConfigurationManager.Instance.BuffConfigItems.Values)
            if (buff is { buffKind: BuffKind.Talent, isGain: false })
                person.Buffer.RemoveBuff(buff.id);
    }
}

/// <summary>Nobody minds long hours.</summary>
public sealed class OvertimeOccult : OccultEffect
{
    private const float Never = 99999;

    protected override void Gift(Person person) => person.workOvertimeTimeMax = Never;
}

/// <summary>Everyone holds more vigour.</summary>
public sealed class VigorBatteryOccultEffect : OccultEffect
{
    public float maxRate;

    protected override void Gift(Person person) => person.VigorDegreeMax *= 1 + maxRate;
}

/// <summary>Whoever wears equipment when it reaches them grows stronger, and the others weaker.</summary>
public sealed class WarOccultEffect : OccultEffect
{
    private const float Equipped = 1.25f;
    private const float Bare = 0.8f;

    protected override void Gift(Person person) =>
        person.strength.baseValue *= person.RoleBag.Equip.Count > 0 ? Equipped : Bare;
}
