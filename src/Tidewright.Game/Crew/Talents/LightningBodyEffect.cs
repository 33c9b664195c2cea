namespace Tidewright.Game.Crew;

/// <summary>Lightning may strike whoever trades blows with its carrier.</summary>
public sealed class LightningBodyEffect : TalentBuffEffect
{
    /// <summary>The chance of a strike at each blow given or taken.</summary>
    public float strikeChance = 0.1f;

    protected override Action Hook(Person carrier) =>
        carrier.WhenAttacking(Strike) + carrier.WhenHurt((_, attacker) => Strike(attacker));

    private void Strike(object? other)
    {
        if (Chance.Roll(strikeChance))
            EnvironmentManager.Instance.StrikeBack(other);
    }
}
