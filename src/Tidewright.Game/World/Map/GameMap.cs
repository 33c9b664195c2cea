namespace Tidewright.Game.World;

/// <summary>
/// The world's generator, and the one to ask about land and sea. The cells themselves are kept by
/// <see cref="MapManager"/>. A seed stands for a map only as long as generation draws its chances in the same order.
/// </summary>
public sealed partial class GameMap
{
    private const int BaseMonthDays = 18;
    private const float BaseDecaySpeed = 1 / GameValue.PeriodRate;

    /// <summary>The eight neighbours, column by column from the lower left.</summary>
    internal static readonly Cell[] Around =
    [
        new(-1, -1),
        new(-1, 0),
        new(-1, 1),
        new(0, -1),
        new(0, 1),
        new(1, -1),
        new(1, 0),
        new(1, 1),
    ];

    /// <summary>The configuration of the world's size, with its options worked in.</summary>
    public MapConfig mapConfig = new();
    public MapScaleKind mapScaleKind;
    public WorldOptionValue worldOptionValue = new();

    /// <summary>Width and height in cells.</summary>
    public Cell MapScale => mapConfig.scale;

    /// <summary>When set, a new world takes its terrain from this in place of its seed, and stays empty.</summary>
    [PerRun]
    internal static Func<Cell, MapUnitType>? Layout { get; set; }

    private static MapManager Grid => MapManager.Instance;
    private static PermanentDataManager Choices => PermanentDataManager.Instance;

    /// <summary>Takes up the size and the options that the player chose, or that the loaded world state holds.</summary>
    public void TransformMapScale()
    {
        (mapScaleKind, worldOptionValue) = PermanentDataManager.IsNewWorld
            ? (
                Choices.GetGlobalData<MapScaleKind>(PermanentDataManager.mapScaleKind),
                Choices.GetGlobalData<WorldOptionValue>(PermanentDataManager.worldOptionValue)
            )
            : (GameValue.Current.mapScaleKind, GameValue.Current.worldOptionValue);

        mapConfig = ConfigurationManager.Instance.MapConfigs[(int)mapScaleKind].DeepClone();
        mapConfig.landKindRates = worldOptionValue.areaRateData.areaRates;
        mapConfig.landCountRange = Cell.Truncate(
            (Vector2)mapConfig.landCountRange * (1 + worldOptionValue.areaRateData.landCountRangeRate)
        );

        GameValue.monthNumber = (int)(BaseMonthDays * (1 + worldOptionValue.monthRate));
        EntityResource.BaseSpoilSpeed = EntityResource.AbrasionSpeed = BaseDecaySpeed * (1 + worldOptionValue.rotRate);
        GameValue.worldTempOffset = worldOptionValue.tempRate;
        GameValue.worldRainRate = 1 + worldOptionValue.rainRate;
        GameValue.worldMonsterRate = 1 + worldOptionValue.monsterRate;
    }

    /// <summary>Generates a new world from its seed. The play that follows does not depend on the seed.</summary>
    public void InitialMap()
    {
        var seed = GameValue.Current.mapSeed = Choices.GetGlobalData<string>(PermanentDataManager.mapSeed);
        Chance.Seed(NewCreatePanel.ParseMapSeed(seed));
        if (Layout is { } layout)
        {
            FillEmptyCells(layout);
            SearchTerrainBegin();
        }
        else
        {
            GeneratorMap();
        }
        Chance.State = Choices.GetGlobalData<RandomState>(PermanentDataManager.randomState);
    }

    /// <summary>Finds the terrain areas again, once a save's cells are back in the grid.</summary>
    public void LoadMapData() => SearchTerrainBegin();

    private void GeneratorMap()
    {
        CreateTerrain(CreateMapBase());
        SearchTerrainBegin();
        CreateBiology();
        CreateNonBiology();
    }

    /// <summary>Every cell, column by column.</summary>
    private IEnumerable<Cell> Scan()
    {
        for (var x = 0; x < MapScale.X; x++)
        for (var y = 0; y < MapScale.Y; y++)
            yield return new Cell(x, y);
    }
}
