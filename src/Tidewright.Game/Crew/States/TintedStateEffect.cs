namespace Tidewright.Game.Crew;

/// <summary>A state that shows in the colour of its carrier.</summary>
public abstract class TintedStateEffect : StateBuffRoleEffect
{
    public Color signColor = Color.White;

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        buff.Carrier.Tint(signColor);
        buff.AtEnd(() => buff.Carrier.Tint(Color.White));
    }
}
