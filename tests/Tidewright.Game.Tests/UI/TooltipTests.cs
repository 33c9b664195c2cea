namespace Tidewright.Game.Tests.UI;

public sealed class TooltipTests
{
    // Pixels from the lower left, as the pointer gives them.
    private static readonly Vector2 Screen = new(1920, 1080);
    private static readonly Vector2 Box = new(300, 120);

    public static TheoryData<string, Vector2, Vector2, float, Rect?, Rect> Placements =>
        new()
        {
            { "lower left: up and right", new(400, 280), Box, 1, null, new(560, 320, 300, 120) },
            { "upper right: down and left", new(1500, 780), Box, 1, null, new(1040, 620, 300, 120) },
            { "upper left: down and right", new(400, 780), Box, 1, null, new(560, 620, 300, 120) },
            { "lower right: up and left", new(1500, 280), Box, 1, null, new(1040, 320, 300, 120) },
            { "exact middle: right and up", new(960, 540), Box, 1, null, new(1120, 580, 300, 120) },
            { "offsets scale with the screen", new(400, 280), Box, 0.5f, null, new(405, 270, 300, 120) },
            { "near the top, a tall box stays on", new(400, 1075), new(300, 500), 1, null, new(560, 580, 300, 500) },
            { "near the bottom, a tall box stays on", new(1500, 5), new(300, 900), 1, null, new(1040, 0, 300, 900) },
            { "near the left, a wide box stays on", new(5, 280), new(700, 120), 1, null, new(0, 320, 700, 120) },
            { "near the right, a wide box stays on", new(1915, 780), new(700, 120), 1, null, new(1220, 620, 700, 120) },
            { "a control it misses stays put", new(400, 280), Box, 1, new(380, 260, 40, 40), new(560, 320, 300, 120) },
            { "a wide row: goes over it", new(400, 280), Box, 1, new(300, 260, 700, 120), new(560, 388, 300, 120) },
            {
                "no room over it: goes under it",
                new(400, 520),
                Box,
                1,
                new(300, 460, 700, 560),
                new(560, 332, 300, 120)
            },
            { "upper half: goes under it", new(400, 780), Box, 1, new(300, 700, 700, 120), new(560, 572, 300, 120) },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void The_box_stands_off_the_pointer_toward_the_middle_and_off_its_control(
        string where,
        Vector2 pointer,
        Vector2 size,
        float scale,
        Rect? control,
        Rect expected
    )
    {
        var placed = TipComponentPanel.Place(pointer, Screen, size, scale, control);
        Assert.True(expected == placed, $"{where}: {placed}");
        Assert.False(placed.Contains(pointer), where);
    }

    [Fact]
    public void A_hovered_button_s_tip_shows_beside_it_on_the_screen()
    {
        using var game = TestGame.SmallSea();
        game.Hover("Build").Step(2);
        var tip = Stage.Find<TipComponentPanel>()!.GetInChildren<Column>()!;
        var button = game.Control("Build").ScreenArea;
        Assert.True(tip.IsVisible);
        Assert.False(tip.ScreenArea.Overlaps(button.Grow(-1)), $"{tip.ScreenArea} over {button}");
        var (min, max) = (tip.ScreenArea.Min, tip.ScreenArea.Max);
        Assert.True(
            min.X >= 0 && min.Y >= 0 && max.X <= game.ScreenSize.X && max.Y <= game.ScreenSize.Y,
            $"{tip.ScreenArea}"
        );
        Assert.Contains(OptionMod.Build.Title, game.VisibleTexts());
    }

    [Fact]
    public void The_cards_describe_the_topmost_three_under_the_pointer_from_the_top_down()
    {
        using var game = TestGame.SmallSea();
        foreach (var person in game.Crew)
            person.LocalPosition = new Vector2(-3, -2);
        var (still, stack, driftwood) = game.Pile(1, 2);

        game.HoverWorld(game.OnDeck(1, 2)).Step(2);

        Assert.Equal(4, CursorManager.Instance.PointEntitys.Count);
        Entity[] topDown = [still, stack, game.Ship.Shiper.DeckAt(new Cell(1, 2))!];
        Assert.Equal(
            topDown.Select(static entity => entity.entityID).Order(),
            Stage.FindAll<EntityTipItemPanel>().Select(static card => card.Entity.entityID).Order()
        );
        var titles = topDown.Append(driftwood).Select(static entity => entity.Title).ToList();
        Assert.Equal(titles[..3], game.VisibleTexts().Where(titles.Contains));
        Assert.Contains(topDown[2].Explain, game.VisibleTexts());
    }
}
