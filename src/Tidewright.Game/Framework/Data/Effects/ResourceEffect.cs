namespace Tidewright.Game.Framework;

/// <summary>What a resource does to whoever uses or wears it. One object serves every stack and every person.</summary>
public partial class ResourceEffect;
