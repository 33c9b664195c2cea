namespace Tidewright.Game.Progression;

/// <summary>The share of a study that one station works on.</summary>
public interface IStudyProgress
{
    ScienceKind ScienceKind { get; }

    /// <summary>From 0 to 1.</summary>
    float Progress { get; set; }
}

/// <summary>The progress of one science of a node.</summary>
public sealed class TechNodeProgressItem : IStudyProgress
{
    [Saved]
    public ScienceKind scienceKind;

    [Saved]
    public float progress;

    public ScienceKind ScienceKind => scienceKind;

    public float Progress
    {
        get => progress;
        set => progress = value;
    }
}
