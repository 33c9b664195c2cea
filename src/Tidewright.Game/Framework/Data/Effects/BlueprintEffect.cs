namespace Tidewright.Game.Framework;

/// <summary>Makes its reader cleverer for good.</summary>
public sealed partial class BlueprintEffect : ResourceEffect
{
    public float mentality;
}
