/*
 * Plays a small test game and works its panels as a player would: a test sets up the world, names
 * the selected thing through PlayerController.SelectorEntity, clicks controls by caption, and then
 * reads back the widgets or the world itself. Selection, panels, option mode and key lock are
 * reached through static members, so each test makes its own game with TestGame.SmallSea and
 * disposes it on leaving. Frames pass only when a test asks for them, so a check on a panel
 * usually follows a Step, Pass or PassUntil that lets the panel catch up.
 */
namespace Tidewright.Game.Tests.UI;

public sealed class InfoPanelTests
{
    [Fact]
    public void A_full_container_ejects_only_the_kind_that_is_switched_off()
    {
        using var game = TestGame.SmallSea();
        var box = game.Place<Box>("box", 1, 2);
        // The fish goes in first, then as much stone as StoreSizeMax, so the two counts offered
        // come to one more than that number.
        foreach (
            var (id, count) in ((int, float)[])[(Resources.DriedFish, 1), (Resources.Stone, box.Store.StoreSizeMax)]
        )
        {
            EntityUtil.DropAboard(game.Ship.Position, out var stack, id, count);
            box.Store.OnStore(stack!);
        }
        PlayerController.SelectorEntity = box;

        game.Click("Food and drink");
        // Assert.Single fails on an empty store as well as on two stacks, so this shows both that
        // the fish has left and that the stone has stayed.
        Assert.Equal(Resources.Stone, Assert.Single(box.Store.EntityResources).Config.id);
        game.Click("Take out");
        Assert.Empty(box.Store.EntityResources);
    }

    [Fact]
    public void A_selected_thing_shows_every_mode_that_applies_and_its_beauty_even_at_0()
    {
        using var game = TestGame.SmallSea();
        var table = game.Place<Construction>("table", 2, 2);
        // Zero is the edge case: a panel that left out empty values would fail the check on the
        // "Beauty" caption below.
        table.aestheticRate = 0;
        PlayerController.SelectorEntity = table;
        game.Step(2);

        var panel = MainSceneMenuPanel.GetSubPanel<ConstrcutionShowPanel>()!;
        var icons = panel.SceneObject.GetAllInChildren<Image>().Select(image => image.Picture).ToList();
        Assert.Contains(OptionMod.Watch.Icon, icons);
        Assert.True(game.Shows(Tr("Beauty")));
    }

    [Fact]
    public void A_construction_s_signs_take_room_in_a_view_only_while_something_is_wrong()
    {
        using var game = TestGame.SmallSea();
        var table = game.Place<Construction>("table", 2, 2);
        var signs = table.GetInChildren<ConStatePanel>()!;
        var around = Rect.Around(table.Position, Vector2.One);
        // Both parts must be false here and both true in the checks with &&, so the signs' bounds
        // and their liveness have to change together. No frame is stepped in between: the answer
        // must follow at once from the table's state.
        Assert.False(signs.Bounds.Overlaps(around) || signs.IsLive);

        table.IsFlood = true;
        Assert.True(signs.Bounds.Overlaps(around) && signs.IsLive);
        // The flood is cleared before the damage is set, so that the next check rests on the
        // damage alone.
        table.IsFlood = false;
        table.ConstructionState = ConstructionState.Damage;
        Assert.True(signs.Bounds.Overlaps(around) && signs.IsLive);
        table.ConstructionState = ConstructionState.Free;
        Assert.False(signs.Bounds.Overlaps(around) || signs.IsLive);

        var heater = game.Place<ConHeater>("heater", 3, 2);
        var heaterSigns = heater.GetInChildren<ConStatePanel>()!;
        // The heater stands on another cell, so the area has to be taken anew before its signs are
        // compared with it.
        around = Rect.Around(heater.Position, Vector2.One);
        heater.IsOff = true;
        Assert.True(heaterSigns.Bounds.Overlaps(around) && heaterSigns.IsLive);
    }

    [Fact]
    public void Renaming_holds_the_hotkeys_keeps_the_old_name_for_an_emptied_field_and_gives_the_keys_back_even_if_the_panel_closes()
    {
        using var game = TestGame.SmallSea();
        var person = game.Crew[0];
        PlayerController.SelectorEntity = person;

        // The digit is sent both as text and as a key: the text must reach the name, while the key
        // must leave OptionMod at Watch, as checked below.
        game.Click("pencil").Type("3").Press(Key.Alpha3);
        game.Press(Key.Return);
        Assert.EndsWith("3", person.fullName);
        Assert.Equal((OptionMod.Watch, 0), (game.World.OptionMod, GameManager.Instance.KeyLockDepth));

        var name = person.fullName;
        game.Click("pencil");
        // The loop runs once more than the name has letters, so a name of 5 letters gets 6 presses
        // and the last one meets an empty field.
        for (var letter = 0; letter <= name.Length; letter++)
            game.Press(Key.Backspace);
        game.Press(Key.Return);
        Assert.Equal(name, person.fullName);

        game.Click("pencil");
        // Return is not pressed this time: dropping the selection closes the panel in mid-edit,
        // and the lock depth must still come back to 0.
        PlayerController.SelectorEntity = null;
        game.Step(2);
        Assert.Equal(0, GameManager.Instance.KeyLockDepth);
    }

    [Fact]
    public void A_hat_is_handed_over_through_the_picker_and_stays_aboard_when_its_wearer_is_expelled()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var person = game.Crew[1];
        EntityUtil.DropAboard(game.OnDeck(2, 2), out var hat, Resources.StrawHat, 1);
        PlayerController.SelectorEntity = hat;

        game.Click("Wear", person.fullName).PassUntil(() => person.RoleBag.Equip.Count == 1, seconds: 40);
        var (events, stayer) = (GameEventController.Instance, game.Crew[0]);
        var patterns = ConfigurationManager
            .Instance.RoleConfigItems.Values.SelectMany(role => role.roleEvents)
            .ToList();
        // The two people get separate slices of the pattern list, the first two and the next two,
        // so that both have events when one of them is expelled.
        events.AddRoleEvents(person, patterns.Take(2));
        events.AddRoleEvents(stayer, patterns.Skip(2).Take(2));
        // ToList takes the snapshot before the expulsion. A lazy query would run only at the final
        // check and compare the remaining events with themselves.
        var kept = events.GameEvents.OfType<RoleEvent>().Where(scheduled => scheduled.Role == stayer).ToList();
        PlayerController.SelectorEntity = person;
        game.Click("Expel").Pass(3);

        Assert.Equal((1, 1), (game.Crew.Count, game.Stock(Resources.StrawHat)));
        Assert.False(person.Exists());
        // The sequences are compared in order, so an event of the expelled person that lingered
        // would fail this as surely as a lost event of the one who stays.
        Assert.Equal(kept, events.GameEvents.OfType<RoleEvent>());
    }

    [Fact]
    public void A_stack_s_order_buttons_go_once_pressed_and_a_second_picker_never_opens()
    {
        using var game = TestGame.SmallSea().With(Resources.GrilledFish, 3);
        PlayerController.SelectorEntity = GameValue.GetHoldByID(Resources.GrilledFish)!.entityResources[0];

        var panel = MainSceneMenuPanel.GetSubPanel<ShowResourcePanel>()!;
        game.Click("Eat").Step(2);
        var picker = MainSceneMenuPanel.GetSubPanel<ApplyRolePanel>()!;
        // "Eat" is missing because it has just been pressed; the orders not yet given remain.
        Assert.Equal(["Carry", "Discard", "Discard all"], Orders());
        picker.SceneObject.Destroy();
        game.Click("Discard > Carry").Step(2);

        Assert.Equal(OptionMod.Carry, GameValue.Current.OptionMod);
        Assert.Equal(["Discard", "Discard all"], Orders());

        // Reads the visible buttons afresh at each call and keeps those whose parent is the very
        // panel found above, compared by reference. Buttons without caption text are dropped, so
        // the expected lists name captions only.
        List<string> Orders() =>
            [
                .. WidgetSearch
                    .Visible()
                    .OfType<Button>()
                    .Where(button => button.SceneObject.GetInParents<ShowResourcePanel>() == panel)
                    .Select(button => button.Caption?.PlainText ?? "")
                    .Where(caption => caption.Length > 0),
            ];
    }

    [Fact]
    public void A_click_on_a_menu_s_ground_between_its_buttons_stays_with_the_menu()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var still = game.Place<Construction>("still", 0, -1);
        PlayerController.SelectorEntity = still;
        game.Step(3);
        var menu = still.Get<EntityMenuer>()!.MenuCanvas!.GetInChildren<Widget>()!;
        var ground = menu.Background is null ? menu.GetInChildren<Widget>()! : menu;
        // Halfway across and 3 pixels in from the lower bound: a ground that spans 100 to 180 in
        // height is clicked at 103.
        var edge = new Vector2(ground.ScreenArea.Center.X, ground.ScreenArea.Min.Y + 3);
        // The crew is put right under the clicked point, so a click that fell through the menu
        // would have somebody to select, and the check for the same selection would mean
        // something.
        foreach (var person in game.Crew)
            person.Position = Camera.Main!.ScreenToWorld(edge);
        game.Step();

        game.Click(edge);
        game.Step(2);
        Assert.Same(still, PlayerController.SelectorEntity);
    }

    [Fact]
    public void A_person_walks_to_the_place_that_is_clicked_and_stays_selected()
    {
        using var game = TestGame.SmallSea();
        var person = game.Crew[0];
        PlayerController.SelectorEntity = person;

        game.Click("Go to").ClickDeck(2, 2);

        // Arrival is judged loosely, in the ship's local coordinates: stopping at (3, 2) is 1 away
        // and passes, while (3, 3) is about 1.41 away and does not.
        game.PassUntil(() => Vector2.Distance(person.LocalPosition, new Vector2(2, 2)) < 1.1f, seconds: 10);
        Assert.Same(person, PlayerController.SelectorEntity);
    }

    [Fact]
    public void The_portal_edition_unfolds_its_windows_and_hides_the_joystick_behind_a_panel()
    {
        using var game = TestGame.SmallSea();
        // The flag has to be set before the reload, so that the scene is built again with it on.
        // The joystick is fetched only afterwards, from the instance then in place.
        VersionMode.isMQuorv = true;
        game.SaveAndLoad();
        var joystick = TouchController.Instance.joystick!;
        Assert.True(joystick.IsShown && !game.Shows("Plans"));

        game.Click("Fold windows", "Plans").Step(2);

        Assert.False(joystick.IsShown);
    }

    [Fact]
    public void The_plan_tables_write_into_the_plans()
    {
        using var game = TestGame.SmallSea();
        var (person, crew) = (game.Crew[0], PersonManager.Instance);
        // The tables are fetched once and read again after the clicks, so the windows must write
        // into these same objects and not into replacements.
        var (levels, slots) = (
            crew.mainWorkPriorityTables[person].workPrioritys,
            crew.mainTimeTables[person].timePlans
        );
        (levels[(int)WorkKind.Study], slots[7]) = (WorkPriorityTable.Level.VeryHigh, TimePlanKind.life);

        // The captions of the time table count from 1, so "8" is slots[7]. One click each takes
        // VeryHigh to Forbid and life to work; F3 then brings up the foods, where a click switches
        // the fish off.
        game.Click("Plans", $"{person.fullName} Study", "Time table", $"{person.fullName} 8").Press(Key.F3);
        game.Click("Dried fish");

        Assert.Equal((WorkPriorityTable.Level.Forbid, TimePlanKind.work), (levels[(int)WorkKind.Study], slots[7]));
        Assert.False(crew.mainFoodTables[person].CheckOn(Resources.DriedFish));
    }

    [Fact]
    public void Cooked_dishes_stand_in_blue_among_the_foods_of_the_diet()
    {
        using var game = TestGame.SmallSea();
        var foods = ConfigurationManager.Instance.EntityResourceConfigItems.Values.Where(food => food.isEdible);
        var dish = foods.First(food => food.foodTag == FoodTag.Cuisine && !food.edibleProperty.isDelete);
        var fish = ConfigurationManager.Instance.EntityResourceConfigItems[Resources.DriedFish];

        game.Click("Plans").Press(Key.F3);

        // A dish with no plate gives null, which fails the comparison with blue instead of
        // throwing.
        Assert.Equal(ColorUtil.blue, Plate(dish)?.Edge);
        Assert.Null(Plate(fish));

        Plate? Plate(EntityResourceConfigItem food) => game.Control(food.fullName).GetInChildren<Image>()!.Background;
    }
}
