namespace Tidewright.Game.Progression;

/// <summary>Leads a newcomer through the first orders, step by step.</summary>
public sealed partial class TutorialManager
{
    /// <summary>The world that is being made or played is the tutorial's.</summary>
    [PerRun]
    public static bool IsDoing { get; set; }
}
