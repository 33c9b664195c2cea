namespace Tidewright.Game.Crew;

/// <summary>A crew member who has been rolled but does not exist yet: abilities, talents, and what the role's stars add.</summary>
public sealed class RoleProperty
{
    /// <summary>The chance of one good and one bad talent; the others have neither.</summary>
    private const float TalentChance = 0.9f;

    /// <summary>The entity to create.</summary>
    public int prefabID;
    public BuffInfo? goodTalent;
    public BuffInfo? badTalent;

    // What the stars have added.
    public List<BuffInfo> addTalents = [];
    public float addMoveSpeedMax;
    public float addStrength;
    public float addMentality;
    public float addCharm;

    public RoleProperty() { }

    public RoleProperty(int roleID)
    {
        var role = ConfigurationManager.Instance.RoleConfigItems[roleID];
        prefabID = role.prefabID;
        MoveSpeedMax = Chance.Range(role.speedRange.X, role.speedRange.Y);
        Strength = Chance.Range(role.strengthRange.X, role.strengthRange.Y);
        Mentality = Chance.Range(role.mentalityRange.X, role.mentalityRange.Y);
        Charm = Chance.Range(role.charmRange.X, role.charmRange.Y);
        if (Chance.Roll(TalentChance))
        {
            goodTalent = GetRandomTalent(this, hasGood: true, hasBad: false);
            badTalent = GetRandomTalent(this, hasGood: false, hasBad: true);
        }
        SelectRolePanel.GetStarRandomEffect(this, role);
    }

    // The abilities, with the stars' points.
    public float MoveSpeedMax { get; set; }
    public float Strength { get; set; }
    public float Mentality { get; set; }
    public float Charm { get; set; }

    /// <summary>The good one, the bad one, then those of the stars.</summary>
    public IEnumerable<BuffInfo> Talents => new[] { goodTalent, badTalent }.OfType<BuffInfo>().Concat(addTalents);

    /// <summary>A talent that the roll does not hold yet, if one is left.</summary>
    public static BuffInfo? GetRandomTalent(RoleProperty roleProperty, bool hasGood, bool hasBad) =>
        PickTalent([.. roleProperty.Talents.Select(talent => talent.id)], hasGood, hasBad);

    /// <summary>A talent that is not among a person's buffs, if one is left.</summary>
    public static BuffInfo? GetRandomTalent(IEnumerable<BuffItem> talentBuffs, bool hasGood, bool hasBad) =>
        PickTalent([.. talentBuffs.Select(buff => buff.buffConfig.id)], hasGood, hasBad);

    /// <summary>Adds a star's point to one of the four abilities.</summary>
    public void GetRandomProperty() =>
        _ = Chance.Range(0, 4) switch
        {
            0 => (MoveSpeedMax++, addMoveSpeedMax++),
            1 => (Strength++, addStrength++),
            2 => (Mentality++, addMentality++),
            _ => (Charm++, addCharm++),
        };

    /// <summary>A talent whose id is not among those held, if one is left.</summary>
    public static BuffInfo? PickTalent(HashSet<int> held, bool hasGood, bool hasBad)
    {
        var candidates = ConfigurationManager
            .Instance.BuffConfigItems.Values.Where(record =>
                record.buffKind == BuffKind.Talent && (record.isGain ? hasGood : hasBad) && !held.Contains(record.id)
            )
            .ToList();
        return candidates.Count == 0 ? null : new BuffInfo(Chance.Pick(candidates).id);
    }
}
