namespace Tidewright.Game.Constructions;

/// <summary>A torch stuck in the deck. It needs no fuel, and burns down to ash.</summary>
public sealed class BurningStick : Construction
{
    /// <summary>The seconds that it has left.</summary>
    [Saved]
    public float burningTimer;

    protected override void OnFrame()
    {
        base.OnFrame();
        if ((burningTimer -= Time.Delta) < 0)
            OnBurnEnd();
    }
}
