namespace Tidewright.Game.Constructions;

/// <summary>Gives power by day, unless it rains.</summary>
public sealed class SolarPanel : Generator
{
    public override float GenerationPower() =>
        GenerateWhen(GameValue.Current is { currentIsDay: true, Environment.IsRainy: false });
}
