/*
 * Checks the map from its making to its use in play. Generated worlds are compared by seed, size
 * and preset; small seas with a drawn layout then test areas, sight, colliders, borders and the
 * cell watch. Most tests read the current map or the map manager, which belong to the running
 * game, so a game must be started first. Layout cells count from the middle of the map, while map
 * cells count from its corner.
 */
namespace Tidewright.Game.Tests.World;

public sealed class MapTests
{
    /// <summary>
    /// Sizes and presets are varied one at a time rather than in every pairing. Skip drops the size
    /// with the lowest value; PocketSize gets its Normal case from the second list.
    /// </summary>
    public static IEnumerable<object[]> Worlds =>
        [
            .. Enum.GetValues<MapScaleKind>().Skip(1).Select(scale => new object[] { scale, AreaKind.Normal }),
            .. Enum.GetValues<AreaKind>().Select(area => new object[] { MapScaleKind.PocketSize, area }),
        ];

    [Fact]
    public void One_seed_gives_one_map_with_the_same_things_on_it_whatever_came_before()
    {
        var first = Survey(mapSeed: 7, launchSeed: 1);

        Assert.Equal(first, Survey(mapSeed: 7, launchSeed: 2));
        Assert.NotEqual(first.Terrain, Survey(mapSeed: 8, launchSeed: 1).Terrain);
    }

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Every_size_and_preset_fills_the_map_with_islands_and_starts_on_water(MapScaleKind scale, AreaKind area)
    {
        using var game = TestGame.AtMenu();
        // The preset is looked up by the enum's number, so the table must keep the enum's order.
        var options = new WorldOptionValue { areaRateData = ConfigurationManager.Instance.AreaRateDatas[(int)area] };
        game.Enter(
            new WorldChoices
            {
                Seed = 3 + (int)area,
                Scale = scale,
                Options = options,
            }
        );

        var map = GameMap.Current;
        var areas = map.TerrainAreas.Values;
        // The areas together hold as many cells as the map, so none is left over.
        Assert.Equal(map.MapScale.X * map.MapScale.Y, areas.Sum(each => each.Units.Count));
        Assert.DoesNotContain(
            areas,
            each => !Enum.IsDefined(each.Kind) || each.Units.Exists(unit => unit.MapUnitType != each.Kind)
        );
        Assert.InRange(areas.Count(each => GameMap.CheckLandType(each.Kind)), 3, 200);
        Assert.All(game.Ship.GetDecks(), deck => Assert.True(GameMap.CheckSea(deck.Position)));

        // Nothing solid lies under the hull to shove it aside or to hurt it.
        var start = game.Ship.Position;
        game.Pass(1);
        // The ship must also stay put, since a push from land would move it before it did damage.
        Assert.Equal(0, game.Ship.Position.DistanceTo(start), tolerance: 0.01);
        Assert.Equal(game.Ship.Shiper.DurabilityMax, game.Ship.Shiper.Durability);
    }

    [Fact]
    public void Options_scale_the_base_values_and_leave_the_table_alone()
    {
        // The nested initializer changes one rate on the existing object and leaves its other
        // rates as they were.
        var options = new WorldOptionValue { monthRate = 0.25f, areaRateData = { landCountRangeRate = 0.5f } };
        using var game = TestGame.NewWorld(new WorldChoices { Scale = MapScaleKind.PocketSize, Options = options });
        // Read after the world was made: had the options been written into the table, the map's
        // range would equal it instead of being half as large again.
        var table = ConfigurationManager.Instance.MapConfigs[0].landCountRange;

        game.SaveAndLoad();

        Assert.Equal(22, GameValue.monthNumber);
        // A rate of 0.5 adds half to the base, in whole numbers: 5 would become 7. Loading must
        // not add it a second time.
        Assert.Equal(new Cell(table.X * 3 / 2, table.Y * 3 / 2), GameMap.Current.mapConfig.landCountRange);
        // These options weigh every land kind at 0.
        Assert.All(GameMap.Current.TerrainAreas.Values, area => Assert.True(Enum.IsDefined(area.Kind)));
    }

    [Fact]
    public void Islands_whose_numbers_repeat_are_one_area()
    {
        // Even columns and even rows only, so no two islets touch, not even at a corner.
        static bool IsIslet(Cell cell) => cell.X > 10 && cell.X % 2 == 0 && cell.Y % 2 == 0;
        using var game = TestGame.SmallSea(layout: cell => IsIslet(cell) ? MapUnitType.Grass : MapUnitType.NearSea);
        var islet = Cell.Truncate(GameMap.Current.MapScale / new Vector2(2)) + new Cell(12, 0);
        var islets = Enumerable
            .Range(0, GameMap.Current.MapScale.X)
            .Sum(x =>
                Enumerable
                    .Range(0, GameMap.Current.MapScale.Y)
                    .Count(y => GameMap.CheckTileType(new Vector2(x, y), MapUnitType.Grass))
            );

        var grass = GameMap.Current.TerrainAreas.Values.Where(area => area.Kind == MapUnitType.Grass).ToList();
        Assert.Equal(islets, grass.Sum(area => area.Units.Count));
        // Some area holds several islets although they lie apart.
        Assert.Contains(grass, area => area.Units.Count > 1);
        Assert.True(GameMap.FindLandAreaPlus(islet, out var found));
        Assert.Contains(found.Units, unit => unit.Position == islet);
        Assert.False(GameMap.FindLandAreaPlus(islet + Cell.Up, out _));
        Assert.Equal(MapUnitOrientation.CenterOutside, GameMap.Current.GetMapUnitOrientation(islet.X, islet.Y));
        Assert.Equal(MapUnitOrientation.SideLeft, GameMap.Current.GetMapUnitOrientation(0, 5));
        // This static state is left by the call just above, so no other orientation may be asked
        // for in between.
        Assert.Equal([1, 1, 1, 0], OrientationCheck.currentCondition);
        Assert.Equal(MapUnitOrientation.CenterOutside, GameMap.Current.GetMapUnitOrientation(-1, 5));
    }

    [Fact]
    public void The_ship_sees_the_coast_but_not_the_inland_and_a_save_remembers_it()
    {
        using var game = TestGame.SmallSea(layout: cell => cell.X >= 11 ? MapUnitType.Beach : MapUnitType.NearSea);
        var middle = Cell.Truncate(GameMap.Current.MapScale / new Vector2(2));
        // Offsets from the middle: the last sea cell, the first and second beach cells, and a sea
        // cell far to the other side.
        bool[] Seen() => [.. new[] { 10, 11, 12, -20 }.Select(x => MapManager.Instance.Mask[middle.X + x, middle.Y])];

        game.Pass(2);
        Assert.Equal([true, true, false, false], Seen());

        MapManager.Instance.ViewHighSize = 2;
        // Uncovers the second beach cell too, so the load has to bring back more than the ship
        // would see by itself. The cell at -20 stays outside the circle of 14.
        MapManager.Instance.ShowMaskByCircle(middle, 14, isLow: true);
        game.SaveAndLoad();
        Assert.Equal([true, true, true, false], Seen());
    }

    [Fact]
    public void Land_and_the_four_borders_are_solid_where_the_map_says()
    {
        using var game = TestGame.SmallSea(layout: cell => cell.X == 20 ? MapUnitType.Volcano : MapUnitType.NearSea);
        var (width, height) = GameMap.Current.MapScale;
        static List<Collider> At(float x, float y)
        {
            List<Collider> hits = [];
            Colliders.AtPoint(new Vector2(x, y), hits);
            return hits;
        }

        Assert.Equal(Constants.tagLand, Assert.Single(At(width / 2 + 20, 3)).Tag);
        Assert.All(
            [At(3, -1), At(3, height), At(-1, 3), At(width, height - 1)],
            hits => Assert.NotNull(Assert.Single(hits).Get<MapBorder>())
        );
        Assert.Empty(At(0, 0));
        // -0.5 still counts as sea although it lies left of cell 0, while the cell at the full
        // width is already outside.
        Assert.Equal((true, false), (GameMap.CheckSea(new Vector2(-0.5f, 3)), GameMap.CheckSea(new Vector2(width, 3))));
        // The check turns the same point down without asking the predicate, which would throw.
        Assert.False(CheckUtil.CheckMapUnitType(new Vector2(-0.5f, 3), _ => throw new InvalidOperationException()));
        // Points outside are brought in to 2 from the nearest edges.
        Assert.Equal(new Vector2(2, height - 2), GameMap.Current.GetIntoPoint(new Vector2(-4, height + 50), 2));
    }

    /// <summary>
    /// The half is taken in whole cells, so 150 and 151 both give 75, and 75 - 0.5 is 74.5.
    /// </summary>
    [Theory]
    [InlineData(150, 74.5f)]
    [InlineData(151, 74.5f)]
    public void Each_border_lies_one_cell_outside_the_middle_of_its_side(int width, float middle)
    {
        using var game = TestGame.SmallSea();
        GameMap.Current.mapConfig.scale = new Cell(width, 100);
        var borders = Stage.FindAll<MapBorder>().ToDictionary(border => border.direction);
        // Borders do not follow a changed scale by themselves here; each is told to place itself
        // again.
        foreach (var border in borders.Values)
            border.ResetBorder();

        Assert.Equal(new Vector2(middle, -1), borders[new Cell(0, -1)].Position);
        Assert.Equal(new Vector2(middle, 100), borders[new Cell(0, 1)].Position);
        Assert.Equal(new Vector2(-1, 49.5f), borders[new Cell(-1, 0)].Position);
        Assert.Equal(new Vector2(width, 49.5f), borders[new Cell(1, 0)].Position);
        // The side borders get the map's width as their length too, not its height of 100.
        Assert.All(borders.Values, border => Assert.Equal(new Vector2(width, 1), border.SceneObject.LocalScale));
    }

    [Fact]
    public void A_kind_watch_sees_every_change_of_the_cell_that_it_keeps()
    {
        using var game = TestGame.SmallSea(layout: _ => MapUnitType.NearSea);
        var (point, watch) = (new Vector2(4.5f, 3.5f), new GameMap.KindWatch());
        var cell = MapManager.Instance.GetMapUnit(Cell.Truncate(point))!;
        Assert.Equal(MapUnitType.NearSea, watch.At(point));

        cell.SetMapUnitType(MapUnitType.Beach);
        Assert.Equal(MapUnitType.Beach, watch.At(point));
        MapManager.Instance.RemoveMapUnit(cell);
        Assert.Null(watch.At(point));
        // A new unit in the same cell: the watch must find it and not hold on to the removed one.
        MapManager.Instance.SetMapUnit(new MapUnit(cell.Position, MapUnitType.ShallowSea));
        // (4.9, 3.9) still falls in cell (4, 3); one further each way is another cell.
        Assert.Equal(MapUnitType.ShallowSea, watch.At(point + new Vector2(0.4f, 0.4f)));
        Assert.Equal(GameMap.KindAt(point + Vector2.One), watch.At(point + Vector2.One));
    }

    private static (string Terrain, string Things) Survey(int mapSeed, int launchSeed)
    {
        using var game = TestGame
            .AtMenu(launchSeed)
            .Enter(new WorldChoices { Seed = mapSeed, Scale = MapScaleKind.PocketSize });
        // Entities listed before the ship are taken as the generated ones, which relies on the
        // order of the list.
        var generated = game.All<Entity>().TakeWhile(entity => entity != game.Ship);
        // Terrain becomes one hexadecimal number per cell. Only plants carry their rounded
        // position; other things are compared by template and order.
        return (
            string.Concat(MapManager.Instance.MapUnits.Cast<MapUnit>().Select(unit => $"{(int)unit.MapUnitType:x}")),
            string.Join(
                ' ',
                generated.Select(entity =>
                    entity is Plant ? $"{entity.TemplateId}{Cell.Round(entity.Position)}" : $"{entity.TemplateId}"
                )
            )
        );
    }
}
