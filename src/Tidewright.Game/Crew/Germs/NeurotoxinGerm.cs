namespace Tidewright.Game.Crew;

/// <summary>Now and then someone lashes out at a shipmate.</summary>
public sealed class NeurotoxinGerm : GermsUnit
{
    /// <summary>The chance in each second.</summary>
    public float attackRate;

    protected override void OnUpdate()
    {
        if (IsSecondUp() && Chance.Roll(attackRate))
            StrikeAnyone(person => IrritableEffect.OnRandomAttack(person, out _));
    }
}
