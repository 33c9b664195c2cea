namespace Tidewright.Game.Constructions;

/// <summary>A moored pontoon that carries other constructions in the open sea.</summary>
public sealed class SeaHolder : Construction, IConSupport;
