using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>What used to hide what the player needed: windows that open by themselves, stacked cards, menus by the HUD.</summary>
public sealed class CoveredShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [
            new("covered/offer", Offer),
            new("covered/offer-building", OfferWhileBuilding),
            new("covered/cards", Cards),
            new("covered/visitors", Visitors),
        ];

    private static void Offer(TestGame game) =>
        SideTaskManager.Instance.OnAddItem(SideTaskManager.Instance.sideTaskItemDatas[0].SideTaskConfig.id);

    private static TestGame Voyage(Studio studio) =>
        studio.Use(TestGame.SmallSea(crew: 2).With(Resources.Wood, 30).With(Resources.Stone, 12));

    /// <summary>A quest offer and a news window that open while a construction's panel and the materials are shown.</summary>
    private static void Offer(Studio studio)
    {
        var game = Voyage(studio);
        PlayerController.SelectorEntity = game.Place<Construction>("still", 2, 2);
        game.Click(Tr("Materials")).Step(2);
        Offer(game);
        game.Run(1);
        studio.Capture("quest");
        MainSceneMenuPanel.Open<GetRoomTipPanel>(panel => panel.Config = RoomManager.Instance.RoomItems[0]);
        game.Run(1);
        studio.Capture("news");
    }

    /// <summary>A quest offer while the build list and a construction's window are open.</summary>
    private static void OfferWhileBuilding(Studio studio)
    {
        var game = Voyage(studio);
        game.Place<ConHeater>("heater", 2, 2).OptionClick();
        game.Click(OptionMod.Build.Title).Step(2);
        Offer(game);
        game.Run(1);
        studio.Capture();
    }

    private static void Cards(Studio studio)
    {
        var game = Voyage(studio);
        game.HoverWorld(game.Pile(1, 2).Still.Position).Run(0.5f);
        studio.Capture();
    }

    /// <summary>The tavern boat's menu by the HUD's corner, and the merchant behind the reminder of the controls.</summary>
    private static void Visitors(Studio studio)
    {
        var game = Voyage(studio);
        OptionController.Instance.isEnableQuickTutorial = true;
        var boat = game.Spawn<TavernShiper>("tavern-boat", -17, 7);
        game.Step(2);
        var card = Stage.Find<QuickTutorialPanel>()!.GetInChildren<Widget>()!.ScreenArea.Center;
        game.Step(15);
        PlayerController.SelectorEntity = boat;
        game.Run(0.5f);
        studio.Capture("tavern");
        var merchant = game.Spawn<WanderingMerchant>("merchant", 6, -3);
        merchant.Get<Body>()?.Enabled = false;
        GameCamera.Self.IsFollow = false;
        GameCamera.Self.Position += merchant.Position - Camera.Main!.ScreenToWorld(card);
        game.Step(2);
        game.HoverWorld(merchant.Position).Run(0.3f);
        studio.Capture("merchant");
    }
}
