namespace Tidewright.Game.Crew;

/// <summary>Now and then someone lashes out at a shipmate.</summary>
public sealed class NeurotoxinGerm : GermsUnit
{
    /// <summary>The chance in each second.</summary>
    public float attackRate;

    public override void OnEffect() =>
        EachSecond(() =>
        {
            if (Chance.Roll(attackRate))
                StrikeAnyone(person => IrritableEffect.OnRandomAttack(person, out _));
        });
}
