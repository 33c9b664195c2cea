/*
 * Checks where the tip panel puts its card and which entities under the pointer get one. The table
 * drives the placement function alone with fixed numbers; the hover tests then run a small game
 * and compare the drawn card with what that function returns for the live pointer, size and scale.
 * The last two tests put several things on one deck cell and compare what the cursor manager found
 * there with the cards shown.
 */
namespace Tidewright.Game.Tests.UI;

public sealed class TooltipTests
{
    // Pixels from the lower left, as the pointer gives them.
    private static readonly Vector2 Screen = new(1920, 1080);
    private static readonly Vector2 Box = new(300, 120);

    /// <summary>
    /// The box's middle stands 310 across and 100 up or down from the pointer, times the scale,
    /// toward the middle of the screen; the box is then pushed back inside the screen. At scale 0.5
    /// that gives 400 + 155 - 150 = 405 and 280 + 50 - 60 = 270. The tall box at y 1075 would span
    /// 725 to 1225, so it drops to 580.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, float, Rect> Placements =>
        new()
        {
            { "lower left: up and right", new(400, 280), Box, 1, new(560, 320, 300, 120) },
            { "upper right: down and left", new(1500, 780), Box, 1, new(1040, 620, 300, 120) },
            { "upper left: down and right", new(400, 780), Box, 1, new(560, 620, 300, 120) },
            { "lower right: up and left", new(1500, 280), Box, 1, new(1040, 320, 300, 120) },
            { "exact middle: right and up", new(960, 540), Box, 1, new(1120, 580, 300, 120) },
            { "offsets scale with the screen", new(400, 280), Box, 0.5f, new(405, 270, 300, 120) },
            { "near the top, a tall box stays on", new(400, 1075), new(300, 500), 1, new(560, 580, 300, 500) },
            { "near the bottom, a tall box stays on", new(1500, 5), new(300, 900), 1, new(1040, 0, 300, 900) },
            { "near the left, a wide box stays on", new(5, 280), new(700, 120), 1, new(0, 320, 700, 120) },
            { "near the right, a wide box stays on", new(1915, 780), new(700, 120), 1, new(1220, 620, 700, 120) },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void The_box_stands_at_a_fixed_offset_from_the_pointer_toward_the_middle(
        string where,
        Vector2 pointer,
        Vector2 size,
        float scale,
        Rect expected
    )
    {
        var placed = TipComponentPanel.Place(pointer, Screen, size, scale);
        Assert.True(expected == placed, $"{where}: {placed}");
    }

    [Fact]
    public void A_hovered_button_s_tip_shows_toward_the_middle_on_the_screen()
    {
        using var game = TestGame.SmallSea();
        game.Hover("Build").Step(2);
        var tip = Stage.Find<TipComponentPanel>()!.GetInChildren<Column>()!;
        Assert.True(tip.IsVisible);
        // Live values go in, so this shows that the panel follows the function, while the table
        // pins the function's numbers.
        var expected = TipComponentPanel.Place(
            Pointer.Position,
            game.ScreenSize,
            tip.ScreenArea.Size,
            Stage.Find<TipComponentPanel>()!.GetInChildren<ScreenCanvas>()!.PixelScale
        );
        Assert.True(Vector2.Distance(expected.Min, tip.ScreenArea.Min) < 1, $"{tip.ScreenArea}, not {expected}");
        Assert.Contains(OptionMod.Build.Title, game.VisibleTexts());
    }

    [Fact]
    public void A_pressed_control_s_tip_goes_until_the_pointer_comes_back()
    {
        using var game = TestGame.SmallSea();
        game.Click("Build").Hover("Comfort").Step(2);
        var tip = Stage.Find<TipComponentPanel>()!.GetInChildren<Column>()!;
        Assert.True(tip.IsVisible);

        // The pointer stays on the control, so it is the click that hides the tip.
        game.Click("Comfort");
        game.Step(2);
        Assert.False(tip.IsVisible, "the card stays after a click");

        // Going to another control first makes the second hover a real return.
        game.Hover("Build").Hover("Comfort").Step(2);
        Assert.True(tip.IsVisible);
    }

    [Fact]
    public void The_cards_name_the_topmost_three_under_the_pointer_from_the_top_down_and_describe_only_the_first()
    {
        using var game = TestGame.SmallSea();
        // The crew moves off the cell, or they would count among the things under the pointer.
        foreach (var person in game.Crew)
            person.LocalPosition = new Vector2(-3, -2);
        var (still, stack, driftwood) = game.Pile(1, 2);

        game.HoverWorld(game.OnDeck(1, 2)).Step(2);

        Assert.Equal(4, CursorManager.Instance.PointEntitys.Count);
        Entity[] topDown = [still, stack, game.Ship.Shiper.DeckAt(new Cell(1, 2))!];
        // Ids are sorted because the order of the search does not matter here; the titles below
        // check the order on screen.
        Assert.Equal(
            topDown.Select(static entity => entity.entityID).Order(),
            Stage.FindAll<EntityTipItemPanel>().Select(static card => card.Entity.entityID).Order()
        );
        // The driftwood's title is in the filter so that a fourth card would lengthen the list and
        // fail the comparison.
        var titles = topDown.Append(driftwood).Select(static entity => entity.Title).ToList();
        Assert.Equal(titles[..3], game.VisibleTexts().Where(titles.Contains));
        // Stacked in full, three cards would hide most of a small ship.
        Assert.Contains(topDown[0].Explain, game.VisibleTexts());
        Assert.DoesNotContain(topDown[2].Explain, game.VisibleTexts());
        var cards = Stage.FindAll<EntityTipItemPanel>().Select(card => card.GetInChildren<Widget>()!.ScreenArea);
        Assert.InRange(cards.Max(area => area.Max.Y) - cards.Min(area => area.Min.Y), 0, game.ScreenSize.Y / 4f);
    }

    [Fact]
    public void What_drifts_under_the_hull_gets_no_card_on_deck()
    {
        using var game = TestGame.SmallSea();
        foreach (var person in game.Crew)
            person.LocalPosition = new Vector2(-3, -2);
        var driftwood = EntityManager.Instance.Create<Entity>(game.OnDeck(1, 2), TestGame.IdOf("driftwood"));
        driftwood.Get<Body>()?.Enabled = false;
        game.Step();

        game.HoverWorld(game.OnDeck(1, 2)).Step(2);

        // The pointer does find the driftwood, so its missing card is the panel's choice and not a
        // missed hit.
        Assert.Contains(driftwood, CursorManager.Instance.PointEntitys);
        Assert.Equal(
            [game.Ship.Shiper.DeckAt(new Cell(1, 2))!.entityID],
            Stage.FindAll<EntityTipItemPanel>().Select(static card => card.Entity.entityID)
        );
    }
}
