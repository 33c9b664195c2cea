namespace Tidewright.Game.Crew;

/// <summary>How practised a diver a person is.</summary>
public sealed class DiveUnit
{
    [Saved]
    public int level;
}
