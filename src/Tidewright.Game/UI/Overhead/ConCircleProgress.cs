namespace Tidewright.Game.UI;

/// <summary>A ring over a thing that fills as it charges or waits.</summary>
public sealed class ConCircleProgress : Component
{
    /// <summary>From 0 to 1; its owner sets it.</summary>
    public float amount;

    protected override void OnCreate() => this.Show(InWorld(Ring(() => amount, Theme.Water).Size(26)));
}
