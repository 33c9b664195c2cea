namespace Tidewright.Game.Platform;

/// <summary>Texts that a phone words in its own way: where the desktop speaks of clicks, the portal edition of taps.</summary>
public static class MQuorvTextAdapt
{
    /// <summary>The text, or in the portal edition its explanation for a touch screen. The choice is made once.</summary>
    public static Func<string> Adapt(Func<string> text, Func<string> explain) => VersionMode.isMQuorv ? explain : text;
}
