namespace Tidewright.Game.Framework;

/// <summary>Gives its reader a point of one ability, or a good talent.</summary>
public sealed partial class BookEffect : ResourceEffect;
