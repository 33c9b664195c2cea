namespace Tidewright.Game.Framework;

/// <summary>Food, drink and remedies: changes to the user's needs and body.</summary>
public sealed partial class EffectPersonValue : ResourceEffect
{
    public float satiation;
    public float moisture;
    public float hp;

    /// <summary>A lasting change of the walking speed.</summary>
    public float move;
    public float vigor;
    public float mood;
    public float temperature;
}
