namespace Tidewright.Game.Progression;

public enum OccultNodeState
{
    Show,
    Enable,
    Study,
}

/// <summary>Why an occult study could not start.</summary>
public enum OccultErrorSign
{
    None,
    BeforeFail,
    Lock,
    NotKillCount,
    NotResources,
}

/// <summary>How far the crew has come with one occult node.</summary>
public sealed class OccultProgressItem
{
    [Saved]
    public OccultNodeState state;

    /// <summary>The share of the study's time that has passed.</summary>
    [Saved]
    public float progress;
}

/// <summary>The occult study that runs.</summary>
public sealed record OccultProgressItemInfo(int studyID, OccultProgressItem studyProgress);
