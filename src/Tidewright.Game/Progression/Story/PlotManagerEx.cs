namespace Tidewright.Game.Progression;

/// <summary>The story's texts, beside the <see cref="PlotManager"/> that keeps its progress.</summary>
public sealed class PlotManagerEx : Component
{
    /// <summary>What drifting radios play.</summary>
    public List<TalkConfig> audios = [];

    /// <summary>What drifting books and newspapers say.</summary>
    public List<TalkConfig> books = [];

    /// <summary>The alien, the star ship, the sea city.</summary>
    public List<EndingInfo> endingInfos = [];
    public Template endingPanel = null!;
}

public sealed class EndingInfo
{
    public LocalText title = LocalText.Empty;
    public LocalText explain = LocalText.Empty;
    public Picture? picture;
}
