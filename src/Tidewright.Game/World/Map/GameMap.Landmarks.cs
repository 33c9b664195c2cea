/*
 * Walks the terrain areas once to scatter drifting things at a chance per cell, then places
 * landmarks by count on random cells of fitting terrain. Both steps read TerrainAreas, so the
 * areas must be filled first. Every placement draws from Chance, so adding, dropping or reordering
 * a call shifts what the later ones get from the same seed.
 */
namespace Tidewright.Game.World;

// The last step of generation: what drifts on the sea, and the landmarks that every world has a few of.
public sealed partial class GameMap
{
    /// <summary>
    /// A chance per cell, so 10,000 deep cells bring about 3 on average.
    /// </summary>
    private const float WaveOriginRate = 0.0003f;
    private const int SlickReach = 10;

    private static readonly Cell Several = new(8, 12);
    private static readonly Cell Few = new(2, 6);
    private static readonly Cell SlickCountRange = new(5, 10);

    private static bool IsOcean(MapUnitType kind) => kind == MapUnitType.SuperDeepSea;

    private static bool IsDeep(MapUnitType kind) => kind is MapUnitType.SuperDeepSea or MapUnitType.DeepSea;

    private static bool IsGrass(MapUnitType kind) => kind == MapUnitType.Grass;

    private void CreateNonBiology()
    {
        var hasSeaWave = Choices.GetGlobalData<bool>(PermanentDataManager.HasSeaWave);
        var drift = mapConfig.driftRate;
        foreach (var area in TerrainAreas.Values)
        {
            if (IsDeep(area.Kind) || area.Kind == MapUnitType.NearSea)
                OnSpawnByTerrain(area, (drift, One(EntityIds.Driftwood)), (drift, One(EntityIds.Flotsam)));
            if (IsOcean(area.Kind))
                OnSpawnByTerrain(area, (drift, One(EntityIds.DriftingBarrel)));
            // While the flag is unset this walk makes no draws at all, so setting it also moves
            // everything placed afterwards.
            if (hasSeaWave && IsDeep(area.Kind))
                OnSpawnByTerrain(area, (WaveOriginRate, One(EntityIds.WaveOrigin)));
        }
        CreateLandmarks();
    }

    /// <summary>
    /// Cells are drawn across all fitting areas together, so large areas get more. Where no area
    /// fits, nothing is placed, whatever the count.
    /// </summary>
    private void CreateLandmarks()
    {
        EvenCreate(EntityIds.GasSpring, 5, IsDeep);
        EvenCreate(EntityIds.EnergyTower, 1, IsGrass);
        EvenCreate(EntityIds.Relic, Chance.Between(Several), CheckLandType);
        EvenCreate(EntityIds.Totem, Chance.Between(Several), CheckLandType);
        EvenCreate(EntityIds.BeaverLodge, Chance.Between(Several), CheckLandType);
        EvenCreate(EntityIds.CursedPot, Chance.Between(Several), static _ => true);
        EvenCreate(EntityIds.MoonSpring, Chance.Between(Several), CheckLandType);
        // The upper end is left out, so this gives 3 to 5.
        EvenCreate(EntityIds.ElderRoot, Chance.Range(3, 6), IsGrass);
        EvenCreate(EntityIds.WhaleBones, 1, IsOcean);
        EvenCreate(EntityIds.GhostBell, 1, IsOcean);
        EvenCreate(EntityIds.PearlThrone, 1, IsOcean);
        EvenCreate(
            mapConfig.volcano_0.configInfo.id,
            mapConfig.volcano_0.GetCount(),
            static kind => kind == MapUnitType.Volcano
        );
        EvenCreate(EntityIds.EnergyPillar, 16, static kind => kind == MapUnitType.DeepSea);
        EvenCreate(EntityIds.ResurrectionStone, 1, IsOcean);
        EvenCreate(EntityIds.Obelisk, 6, IsDeep);
        CreateWhirlpools();
        EvenCreate(EntityIds.DrowningMan, 5, static kind => !IsMild(kind));
        EvenCreate(EntityIds.RaftWreck, 5, static kind => !IsMild(kind));
        EvenCreate(EntityIds.Shipwreck, Chance.Between(Few), IsOcean);
        EvenCreateInto(Chance.Between(Few), IsOcean, CreateOilSlick);
    }

    private void CreateWhirlpools()
    {
        List<Entity> pair = [];
        // Only entities that were really made join the list, so it may hold fewer than two.
        EvenCreate(EntityIds.Whirlpool, 2, IsOcean, pair.Add);
        Whirlpool.Link([.. pair.Cast<Whirlpool>()]);
    }

    private void CreateOilSlick(MapUnit unit)
    {
        // The seep takes the drawn ocean cell, while drums and nests land up to 10 cells off, with
        // no check of the terrain there.
        Place(unit.Position, EntityIds.OilSeep);
        Strew(EntityIds.OilDrum);
        CrudeOilCrack.RandomWorm(unit.Position);
        Strew(EntityIds.SeaSpiderNest);

        // The bound is drawn anew for each one, which makes large slicks rare.
        void Strew(int templateId)
        {
            // With draws of at least 5, the indices 0 to 4 always pass, so five are placed before
            // a draw can end the loop.
            for (var i = 0; i < Chance.Between(SlickCountRange); i++)
                Place(unit.Position + RandomOffset(SlickReach), templateId);
        }
    }
}
