namespace Tidewright.Game.Framework;

/// <summary>The ids of the picture lists in content/tables/sprites.yaml.</summary>
public static class SpriteSheets
{
    /// <summary>One for each <see cref="Season"/>, in order.</summary>
    public const int SeasonIcons = 0;
}
