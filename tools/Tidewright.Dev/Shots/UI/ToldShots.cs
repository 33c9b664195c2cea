using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>
/// What the screen says where a new player would otherwise be left guessing: goods afloat out of reach, an order that
/// ends undone, fuel and purchases in the feed, a science without its table, a bed that wears out, battle stations
/// that end, a ghost that cannot be paid for and an order that waits on busy hands.
/// </summary>
public sealed class ToldShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [
            new("told/goods-afloat", GoodsAfloat),
            new("told/undone", Undone),
            new("told/research", Research),
            new("told/feed", Feed),
            new("told/ghost", Ghost),
        ];

    private static void GoodsAfloat(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2).With(Resources.Gold, 20));
        game.SetDay(0.3f);
        var merchant = game.Spawn<WanderingMerchant>("merchant", 10, 0);
        merchant.TransactionClick();
        game.Step(5);
        Stage.FindAll<CommodityPanel>()[1].OnBuyClick();
        MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
        merchant.SceneObject.Get<BoatDrift>()!.moveSpeed = 0;
        game.Pass(4);
        var wood = game.All<EntityResource>().Find(stack => stack.Config.id == Resources.Wood && !stack.IsInHolds)!;
        game.HoverWorld(wood.Position).Step(10);
        studio.Capture();
    }

    private static void Undone(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        game.SetDay(0.3f);
        var (stack, _) = game.SalvageOffShip(8);
        game.Run(1);
        game.HoverWorld(stack.Position).Step(10);
        studio.Capture("red-brackets");
        game.Pass(ActionFailWait.failTimeMax + 2);
        game.Step(20);
        studio.Capture("drifted-out-of-reach");
    }

    private static void Research(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        game.Press(Key.F5);
        game.Click(TechTreeManager.Instance.TechNodeConfigs[Techs.Weaving].title).Step(10);
        studio.Capture();
    }

    // Lines that the feed now writes: fuel taken from the store, a bed worn out, battle stations ended, and the card of
    // an order that waits on busy hands.
    private static void Feed(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 1).With(Resources.Bamboo, 12));
        game.SetDay(0.3f);
        var fire = game.Place<StoneBonfire>("stone-bonfire", 0, 1);
        game.PassUntil(() => fire.conFueler.Fuel > 10, 60);
        var bed = game.Place<GrassBed>("grass-bed", 1, -1);
        bed.UseCount = 1;
        bed.UseCount--;
        game.Press(Key.Period);
        game.Step(5);
        game.ClickDeck(-1, 0, PointerButton.Right);
        game.Step(20);
        studio.Capture();
    }

    private static void Ghost(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea().With(Resources.Wood, 10));
        game.SetDay(0.3f);
        foreach (var key in new[] { "grass-bed", "leaf-vessel" })
            TechTreeManager.Instance.UnLockConstruction(
                Template.Named(key).Prototype.Require<Construction>().Config.id
            );
        var survival = ConfigurationManager.Instance.EnumConfig.techTreeNodeKinds[(int)TechTreeNodeKind.Survival].name;
        game.Click(OptionMod.Build.Title, survival, Title("grass-bed"), Title("leaf-vessel"))
            .HoverWorld(game.OnDeck(1, 1));
        game.ClickDeck(1, 1).HoverWorld(game.OnDeck(1, 1)).Step(10);
        studio.Capture();
    }

    private static string Title(string key) =>
        ConfigurationManager.Instance.EntityConfigItems[TestGame.IdOf(key)].title;
}
