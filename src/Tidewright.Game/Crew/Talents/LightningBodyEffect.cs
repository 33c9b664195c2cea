namespace Tidewright.Game.Crew;

/// <summary>Lightning may strike whoever trades blows with its carrier.</summary>
public sealed class LightningBodyEffect : TalentBuffEffect
{
    private const float StrikeChance = 0.1f;

    protected override Action Hook(Person carrier) =>
        carrier.WhenAttacking(Strike) + carrier.WhenHurt(static (_, attacker) => Strike(attacker));

    private static void Strike(object? other)
    {
        if (Chance.Roll(StrikeChance) && (other as Entity).OrNull() is { } foe)
            EnvironmentManager.Instance.CreateLightningBasic(foe.Position, out _);
    }
}
