namespace Tidewright.Game.Creatures;

/// <summary>A moth of the cold that never stops hunting the crew, and numbs whom it bites.</summary>
public sealed class IceMoth : Hunter;
