namespace Tidewright.Game.Framework;

/// <summary>The sciences, each studied at a table of its own.</summary>
public enum ScienceKind
{
    BasicScience,
    MarineScience,
    DepthScience,
    MagicScience,
}
