namespace Tidewright.Dev.Play;

/// <summary>What a player would choose on the new-world pages.</summary>
public sealed record WorldChoices
{
    public int Seed { get; init; } = 1;
    public MapScaleKind Scale { get; init; } = MapScaleKind.Standard;
    public Season Season { get; init; } = Season.Warm;
    public DifficultyMode Difficulty { get; init; } = DifficultyMode.Normal;
    public WorldOptionValue Options { get; init; } = new();
    public bool HasSeaWave { get; init; }
    public bool HasConsole { get; init; }
    public bool IsDeathPermanent { get; init; }

    /// <summary>The role of each person.</summary>
    public IReadOnlyList<int> Roles { get; init; } = [0, 1, 2];

    /// <summary>Whether the crew keeps the talents that it rolls; without them it behaves the same under any seed.</summary>
    public bool HasTalents { get; init; } = true;
    public IReadOnlyList<InitTakeResource> Supplies { get; init; } = [];

    /// <summary>A map by rule, with nothing living on it, in place of a generated one.</summary>
    public Func<Cell, MapUnitType>? Layout { get; init; }
}
