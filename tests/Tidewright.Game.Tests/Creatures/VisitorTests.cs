/*
 * Follows visiting traders, tavern boats and guests from the notice that announces them to their
 * departure. The tests click through the real windows and compare gold, crew, floating goods and
 * log notices. Where a button might be hidden or disabled, they call the panel's handler directly
 * to show that the rule holds without it. Setting showTimer to zero, or letting it run out, sends
 * a visitor away, and his window has to go with him.
 */
namespace Tidewright.Game.Tests.Creatures;

public sealed class VisitorTests
{
    /// <summary>
    /// Both tips are the texts by which a notice is found and clicked, so they have to match what
    /// the game shows.
    /// </summary>
    private const string MerchantTip = "A merchant is near";
    private const string TavernTip = "The tavern boat is near";

    [Fact]
    public void The_merchant_trades_with_one_bargain_a_visit_and_takes_his_window_along()
    {
        using var game = TestGame.SmallSea().With(Resources.Gold, 20).With(Resources.Pearl, 1);
        var merchant = game.Spawn<WanderingMerchant>("merchant", 12, 0);
        game.Step(3);
        game.Click(MerchantTip);
        // The window is already open from the click, and asking for it again must not open a
        // second one.
        merchant.TransactionClick();
        Assert.Single(Stage.FindAll<TransactionPanel>());
        Assert.Equal(WanderingMerchant.State.Trading, merchant.state);

        // The price is read before buying, because the checks on gold and on the notice both
        // depend on it.
        var timber = Stage.FindAll<CommodityPanel>()[1];
        game.Click("Wood > Buy");
        Assert.Equal(20 - timber.price, game.World.GoldCount);
        Assert.Contains(
            LogPanel.Instance.Notices,
            notice => notice.Contains($"Bought Wood ×20 for {timber.price} gold: it floats by the merchant's boat")
        );
        // There is only one pearl, so after this sale the window has to say that nothing is left
        // to sell.
        game.Click("Sell gems", "Sell").Step(2);
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("Sold Pearl for"));
        Assert.True(game.Shows("You have no gems to sell."));
        var afloat = game.All<EntityResource>().Where(stack => stack.Position.DistanceTo(merchant.Position) < 3);
        // Goods are left in the water by the merchant: first the wood that was bought, then the
        // gold paid for the pearl.
        Assert.Equal([Resources.Wood, Resources.Gold], afloat.Select(stack => stack.Config.id));

        // The bargain has to be the same offer after a load, or saving and loading would let a
        // player draw a better one.
        var bargain = merchant.discountIndex;
        game.SaveAndLoad();
        merchant = game.All<WanderingMerchant>().Single();
        game.Step(3);
        Assert.NotEqual(WanderingMerchant.State.Trading, merchant.state);
        game.Click(MerchantTip);
        Assert.Equal(bargain, Stage.FindAll<CommodityPanel>().FindIndex(offer => offer.IsBargain));

        merchant.showTimer = 0;
        game.Step(3);
        Assert.Null(Stage.Find<TransactionPanel>());
        Assert.False(game.Shows(MerchantTip));
    }

    /// <summary>
    /// Buys goods that float out of reach and checks that their salvage orders neither fail nor
    /// vanish. They wait past the usual failure time, report a stack that sinks, and finish once
    /// the ship is close.
    /// </summary>
    [Fact]
    public void Goods_bought_off_reach_wait_for_the_ship_and_come_aboard_once_it_sails_close()
    {
        using var game = TestGame.SmallSea().With(Resources.Gold, 20);
        var merchant = game.Spawn<WanderingMerchant>("merchant", 10, 0);
        game.Step(3);
        game.Click(MerchantTip, "Wood > Buy", "Rope > Buy", "Close");
        var wood = Afloat(game, Resources.Wood);
        merchant.showTimer = 0;

        game.Pass(ActionFailWait.failTimeMax + 30);
        // Has to be checked before the rope is sunk, because that step produces a salvaging notice
        // of its own.
        Assert.DoesNotContain(LogPanel.Instance.Notices, notice => notice.Contains("Salvaging"));
        Assert.Contains("nobody who is free can reach it", OrderMark.WaitsOn(wood));
        Afloat(game, Resources.Rope).Count = 0;
        game.Step(3);
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("×  Salvaging: sank"));

        // Places the ship three units from the wood, so the waiting order can now be carried out
        // and the 20 pieces brought in.
        game.Ship.Position = wood.Position + new Vector2(-3, 0);
        game.PassUntil(() => game.Stock(Resources.Wood) >= 20, 60);
    }

    /// <summary>
    /// Throws unless exactly one stack of the resource lies outside the holds, so a second stack
    /// would be noticed as well.
    /// </summary>
    private static EntityResource Afloat(TestGame game, int resourceId) =>
        game.All<EntityResource>().Single(stack => stack.Config.id == resourceId && !stack.IsInHolds);

    [Fact]
    public void The_tavern_lets_one_sailor_go_and_a_redraw_forfeits_the_bargain()
    {
        using var game = TestGame.SmallSea().With(Resources.Gold, 40);
        var boat = game.Spawn<TavernShiper>("tavern-boat", 12, 0);
        game.Step(3);
        game.Click(TavernTip);
        Assert.Equal(
            boat.Roles[boat.discountIndex].cost / 2,
            Stage.FindAll<TavernItemPanel>().Single(entry => entry.IsBargain).cost
        );

        // The window is closed and opened again after the redraw, to show that the bargain stays
        // lost and is not merely missing from the old view.
        game.Click("New faces", "Close", TavernTip);
        Assert.DoesNotContain(Stage.FindAll<TavernItemPanel>(), entry => entry.IsBargain);
        var hired = boat.Roles[0];
        // Tries to hire everyone on offer. Only the first entry may succeed, which is why the role
        // is remembered after the redraw and before this loop.
        Stage.FindAll<TavernItemPanel>().ForEach(entry => entry.OnBuy());
        game.Step(2);
        Assert.Equal((2, hired.roleProperty.Strength), (game.Crew.Count, game.Crew[1].strength.baseValue));

        game.Click(TavernTip);
        Assert.True(game.Shows("closed for this visit"));
        // Calls the handler directly although the tavern is closed for this visit, and it must not
        // charge anything.
        Stage.Find<TavernPanel>()!.OnRefreshRoles();
        // Of the 40 gold, one redraw took 3, which leaves 37 before the sailor's own price.
        Assert.Equal(37 - hired.cost, game.World.GoldCount);
        game.Pass(401);
        Assert.Null(Stage.Find<TavernPanel>());
        Assert.Contains(LogPanel.Instance.Notices, notice => notice.Contains("×  Tavern boat"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_visitors_menu_by_the_huds_corner_stands_clear_of_its_panels(int width, int height)
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Gold, 30);
        game.ScreenSize = new Cell(width, height);
        var boat = game.Spawn<TavernShiper>("tavern-boat", -17, 7);
        game.Step(5);
        // Selecting the boat brings up its menu near the corner of the screen. The proof that it
        // stands clear is that its entry can be clicked and opens the tavern, at both screen
        // sizes.
        PlayerController.SelectorEntity = boat;
        game.Step(3);

        game.Click("Meet the sailors");
        Assert.NotNull(Stage.Find<TavernPanel>());
    }

    [Fact]
    public void A_visitor_whose_price_cannot_be_taken_gives_nothing_for_it()
    {
        using var game = TestGame.SmallSea().With(Resources.Gold, 40);
        var farmer = game.Spawn<Farmer>("farmer", -12, 0);
        var boat = game.Spawn<TavernShiper>("tavern-boat", 12, 0);
        game.Step(3);
        // The gold is drained while the window is already open, so each deal is tried at a moment
        // when its price cannot be paid.
        game.Click(ConfigurationManager.Instance.MessageConfigItems[farmer.tipID].title).DrainPurseBehindTally();
        // Gold is left out of the count, so only goods that were handed over could change it.
        var stacks = game.All<EntityResource>().Count(stack => stack.Config.id != Resources.Gold);
        Stage.FindAll<NpcDealButton>().ForEach(button => button.OnDeal());
        Assert.Equal(stacks, game.All<EntityResource>().Count(stack => stack.Config.id != Resources.Gold));

        game.With(Resources.Gold, 40).Click("Close", TavernTip).DrainPurseBehindTally();
        // A copy is needed for the comparison, since a redraw could change the list itself.
        var faces = boat.Roles.ToList();
        Stage.Find<TavernPanel>()!.OnRefreshRoles();
        Assert.Equal(faces, boat.Roles);
    }

    [Fact]
    public void The_tavern_ship_is_a_ship_of_its_own_also_after_a_load()
    {
        using var game = TestGame.SmallSea().With(Resources.Gold, 19);
        // Counted before the tavern ship arrives, to show that its parts are not added to the
        // player's ship during play or on loading.
        var ownParts = game.Ship.Shiper.ShipComponents.Count;
        game.Spawn<TavernShip>("tavern-ship", 10, 0);
        game.Step(5);
        game.SaveAndLoad().Step(5);
        var tavern = game.All<TavernShip>().Single();
        Assert.Equal(
            (15 + 4, ownParts, 1),
            (tavern.Shiper.ShipComponents.Count, game.Ship.Shiper.ShipComponents.Count, game.Crew.Count)
        );
        Assert.Equal(tavern.tavernerID, tavern.GetInChildren<Person>()!.entityID);

        tavern.OpenTavernPanel();
        // After the ship has left, only the first crew member and this hired one may remain, so
        // the taverner has to go with his ship.
        Stage.FindAll<TavernItemPanel>()[3].OnBuy();
        tavern.Leave();
        game.Pass(2);
        game.SaveAndLoad();
        Assert.Equal(2, game.All<Person>().Count);
    }

    [Theory]
    [InlineData("farmer", 1)]
    [InlineData("mermaid", 0)]
    public void Only_a_visitor_aboard_leaves_a_book(string key, int books)
    {
        using var game = TestGame.SmallSea();
        var visitor = game.Spawn<Farmer>(key, 12, 0);
        // A rate of 1 takes chance out of the test, so the visitor's kind alone decides whether a
        // book is left behind.
        visitor.bookRate = 1;
        game.Step(3);
        game.Click(ConfigurationManager.Instance.MessageConfigItems[visitor.tipID].title);
        Assert.True(game.Shows("For sale"));

        // Waits one second longer than the visitor means to stay, so he leaves of his own accord
        // while his window is open.
        game.PassUntil(() => !visitor.Exists(), visitor.showTimer + 1);
        Assert.Equal(books, game.All<EntityResource>().Count(stack => stack.Config.id == Resources.Book));
        Assert.Null(Stage.Find<NpcInfoPanel>());
    }
}
