namespace Tidewright.Game.Crew;

/// <summary>Hits hurt its carrier less, or more.</summary>
public sealed class HurtRateTalent : TalentBuffEffect
{
    /// <summary>The share of a hit that a survivor gets back; less than 0 loses that share again.</summary>
    public float rate;

    protected override Action Hook(Person carrier) =>
        carrier.WhenHurt(
            (hurt, _) =>
            {
                if (!carrier.IsDead)
                    carrier.Health += rate * hurt;
            }
        );
}
