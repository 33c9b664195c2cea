/*
 * Fills a freshly made world with plants, animals, nests and ore, one terrain area at a time.
 * CreateBiology runs after SearchTerrainBegin has found the areas; for each it lays the nests and
 * glowworms in OnSpawnByOther, then runs the pass that PassOf picks for the area's kind. A pass is
 * mostly a list of rules, a chance paired with an action, handed to OnSpawnByTerrain. The draws
 * come from the seeded Chance, so reordering, adding or removing a rule changes the world that an
 * existing seed gives.
 */
namespace Tidewright.Game.World;

// What lives and lies on each terrain, as rules of a chance for each cell and what comes of it.
public sealed partial class GameMap
{
    /// <summary>
    /// Serves both as the chance for a mine at a cell and as the chance by which a cell is picked
    /// for each single find.
    /// </summary>
    private const float OpenSeaRate = 0.0005f;

    /// <summary>
    /// Read afresh at each use, so TransformMapScale must have set the rate first. It is 1 plus the
    /// player's option: an option of 0.5 gives 1.5 and turns a base chance of 0.01 into 0.015,
    /// while -1 brings these chances to 0.
    /// </summary>
    private static float Monsters => GameValue.worldMonsterRate;

    private void CreateBiology()
    {
        // The order of the areas decides which of them takes its draws first, so it too is part of
        // what a seed means.
        foreach (var area in TerrainAreas.Values)
        {
            OnSpawnByOther(area);
            PassOf(area.Kind)?.Invoke(area);
        }
    }

    // Nests come first, each kind in a walk of its own, so that plants grow around them.
    private void OnSpawnByOther(TerrainArea area)
    {
        // These tests overlap: beach and grass pass this one and the land test below, and so get
        // bird, merman and spider nests, while the other land kinds get spider nests alone. Deep
        // and super deep sea match none.
        if (IsMild(area.Kind))
        {
            OnSpawnByTerrain(area, (mapConfig.birdNestRate, One(EntityIds.BirdNest, Settle)));
            OnSpawnByTerrain(area, (mapConfig.mermanNestRate, One(EntityIds.MermanNest)));
        }
        if (area.Kind is MapUnitType.NearSea or MapUnitType.ShallowSea)
            OnSpawnByTerrain(area, (mapConfig.seaFishNestRate, One(EntityIds.FishNest)));
        if (CheckLandType(area.Kind))
            OnSpawnByTerrain(area, (Monsters * 0.001f, One(EntityIds.SpiderNest)));
        // The test that admits the area also goes to the cluster, so trench and seaweed forest
        // both count as ground for it.
        if (IsMurky(area.Kind))
            OnSpawnByTerrain(area, (Monsters * 0.06f, Cluster(EntityIds.SeaGlowworm, 0.75f, accepts: IsMurky)));
    }

    /// <summary>
    /// Each find walks the cells anew and stops at its first hit, so the number of draws depends on
    /// the outcome, and cells early in the list are favoured. Larger oceans are likelier to hold
    /// one: with 2000 cells the chance is 1 - 0.9995^2000, about 63%.
    /// </summary>
    private void OnSpawnBySuperDeepSea(TerrainArea area)
    {
        OnSpawnByTerrain(area, (OpenSeaRate, Cluster(EntityIds.SeaMine, 0.75f)));

        // An ocean has at most one of each.
        foreach (var id in (ReadOnlySpan<int>)[EntityIds.GovernmentBase, EntityIds.FloatingChest, EntityIds.WormNest])
            if (area.Units.Find(static _ => Chance.Value < OpenSeaRate) is { } unit)
                Place(unit.Position, id);
    }

    private static bool IsMild(MapUnitType kind) => kind is MapUnitType.Beach or MapUnitType.Grass;

    private static bool IsMurky(MapUnitType kind) => kind is MapUnitType.Trench or MapUnitType.SeaweedForest;

    /// <summary>
    /// A kind without an arm here gets null, which CreateBiology skips without an error.
    /// </summary>
    private Action<TerrainArea>? PassOf(MapUnitType kind) =>
        kind switch
        {
            MapUnitType.Grass => OnSpawnByGrass,
            MapUnitType.Beach => OnSpawnByBeach,
            MapUnitType.Volcano => OnSpawnByVolcano,
            MapUnitType.IceField => OnSpawnByIceField,
            MapUnitType.Corruption => OnSpawnByCorruption,
            MapUnitType.ShallowSea => OnSpawnByShallowSea,
            MapUnitType.NearSea => OnSpawnByNearSea,
            MapUnitType.SuperDeepSea => OnSpawnBySuperDeepSea,
            MapUnitType.Trench => OnSpawnByTrench,
            MapUnitType.SeaweedForest => OnSpawnBySeaweed,
            // The deep sea has no rules of its own, and so takes no draws.
            _ => null,
        };

    /// <summary>
    /// The flower rule picks its colour inside the lambda, so each hit draws anew. Picking while
    /// the list is built would give the whole area one colour.
    /// </summary>
    private void OnSpawnByGrass(TerrainArea area) =>
        OnSpawnByTerrain(
            area,
            (0.04f, Plants(EntityIds.TallGrass, 0.2f)),
            (mapConfig.clumpTreeRate, Plants(EntityIds.Oak, 0.75f)),
            (mapConfig.flowerRate, unit => Plants(Chance.Pick([EntityIds.RedFlower, EntityIds.WhiteFlower]))(unit)),
            (0.05f, Plants(EntityIds.Thornbush)),
            (mapConfig.bushRate, Plants(EntityIds.BerryBush)),
            (0.01f, Plants(EntityIds.BambooGrove)),
            (0.001f, One(EntityIds.Balsa, Age)),
            (0.005f, Cluster(EntityIds.IronVein)),
            (
                mapConfig.grassBiologyRate,
                OneOf(EntityIds.Sheep, EntityIds.Rabbit, EntityIds.Hen, EntityIds.MiniDinosaur)
            ),
            (0.01f, OneOf(EntityIds.Skull, EntityIds.Bones)),
            (mapConfig.heapRate, OneOf(EntityIds.StoneHeap, EntityIds.ClayMound, EntityIds.Puddle))
        );

    /// <summary>
    /// Two of these rates reach beyond the beach: beachBiologyRate also sets the sea bass of the
    /// shallow sea, and conchRate the conches of the ice field.
    /// </summary>
    private void OnSpawnByBeach(TerrainArea area) =>
        OnSpawnByTerrain(
            area,
            (mapConfig.coconutTreeRate, Plants(EntityIds.CoconutTree, 0.75f)),
            (0.05f, Plants(EntityIds.GoldAgave)),
            (mapConfig.beachBiologyRate, One(EntityIds.HermitCrab)),
            (0.06f, One(EntityIds.SandHeap)),
            (mapConfig.conchRate, OneOf(EntityIds.Conch, EntityIds.Scallop)),
            (0.005f, One(EntityIds.OldCamp)),
            (0.05f, Plants(EntityIds.Cactus))
        );

    /// <summary>
    /// Iron follows gemOre2Rate here but a fixed 0.005 on grass, so tuning that rate leaves the
    /// grassland's iron alone.
    /// </summary>
    private void OnSpawnByVolcano(TerrainArea area) =>
        OnSpawnByTerrain(
            area,
            (Monsters * 0.01f, One(EntityIds.StoneBeetle)),
            (mapConfig.gemOreRate, Cluster(EntityIds.CoalSeam)),
            (mapConfig.gemOre1Rate, Cluster(EntityIds.CopperVein)),
            (mapConfig.gemOre2Rate, Cluster(EntityIds.IronVein)),
            (mapConfig.gemOre2Rate, Cluster(EntityIds.RubyVein)),
            (mapConfig.gemOre2Rate, Cluster(EntityIds.CharcoalTree, then: Settle)),
            (0.03f, Plants(EntityIds.EmberSunflower)),
            (0.005f, One(EntityIds.DinosaurNest))
        );

    /// <summary>
    /// Raising flowerRate acts on three rules here at once, and on the flowers of the grassland.
    /// </summary>
    private void OnSpawnByIceField(TerrainArea area) =>
        OnSpawnByTerrain(
            area,
            (mapConfig.clumpTreeRate, Plants(EntityIds.FrostPine, 0.75f)),
            (mapConfig.flowerRate, Plants(EntityIds.SnowLotus, 0.75f)),
            (mapConfig.flowerRate, Plants(EntityIds.FrostBerry)),
            (mapConfig.flowerRate, Plants(EntityIds.CottonGrass)),
            (0.005f, One(EntityIds.IceHive)),
            (mapConfig.conchRate, One(EntityIds.IceConch)),
            (0.005f, One(EntityIds.WalrusDen)),
            (0.02f, One(EntityIds.IceThorns)),
            (mapConfig.gemOre2Rate, Cluster(EntityIds.SapphireVein)),
            (Monsters * 0.01f, One(EntityIds.IceWorm))
        );

    private void OnSpawnByCorruption(TerrainArea area) =>
        OnSpawnByTerrain(
            area,
            (0.02f, One(EntityIds.DeadTree, Age)),
            (0.02f, One(EntityIds.BlueMushroom, Age)),
            (Monsters * 0.01f, One(EntityIds.BoneSpear)),
            (0.03f, One(EntityIds.Grave)),
            (Monsters * 0.01f, One(EntityIds.ParasiteNest)),
            (0.02f, Plants(EntityIds.SpiderLily)),
            (0.05f, Plants(EntityIds.Thornbush)),
            (0.03f, Cluster(EntityIds.HellRock))
        );

    /// <summary>
    /// Jellyfish are tied to the mangroves at half their chance: 0.05 for the one means 0.025 for
    /// the other.
    /// </summary>
    private void OnSpawnByShallowSea(TerrainArea area) =>
        OnSpawnByTerrain(
            area,
            (mapConfig.beachBiologyRate, One(EntityIds.SeaBass)),
            (mapConfig.managroveRate, Plants(EntityIds.Mangrove)),
            (mapConfig.managroveRate / 2, One(EntityIds.Jellyfish)),
            (mapConfig.seaGrassRate, Plants(EntityIds.SeaGrass, 0.75f)),
            (0.02f, Cluster(EntityIds.ReefRock))
        );

    private void OnSpawnByNearSea(TerrainArea area) =>
        OnSpawnByTerrain(area, (0.01f, Cluster(EntityIds.FireReef)), (0.01f, Cluster(EntityIds.CoralReef)));

    /// <summary>
    /// The coral worm has the highest base chance of those scaled by Monsters; it reaches 1 when
    /// Monsters is 5.
    /// </summary>
    private void OnSpawnByTrench(TerrainArea area) =>
        OnSpawnByTerrain(
            area,
            (0.2f, Plants(EntityIds.SeaWhip, accepts: IsSea)),
            (Monsters * 0.2f, Nearby(5, Cluster(EntityIds.CoralWorm, accepts: IsSea))),
            (0.2f, Nearby(3, Plants(EntityIds.GlowAnemone, accepts: IsSea)))
        );

    /// <summary>
    /// Glowworm clusters already lie here when this runs. The chances are all fixed, so neither the
    /// world's size nor its options shift them.
    /// </summary>
    private void OnSpawnBySeaweed(TerrainArea area) =>
        OnSpawnByTerrain(
            area,
            (0.2f, Plants(EntityIds.GiantKelp)),
            (0.2f, Plants(EntityIds.SeaGrapes)),
            (0.03f, One(EntityIds.Turtle)),
            (0.03f, One(EntityIds.GiantClam)),
            (0.03f, One(EntityIds.SharkDen))
        );
}
