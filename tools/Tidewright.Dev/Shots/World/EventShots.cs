/*
 * Sets up three scenes for the camera, each on its own TestGame that studio.Use makes current.
 * Visitors spawns the traders and boats around the ship, and Windows walks through the event
 * panels; both pass their windows to Show, which opens, captures and clears one at a time. Sky
 * plays its weather effects directly and destroys each before the next. The order of calls within
 * a scene matters, since stock and spawned visitors carry over from one picture to the next.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>The visitors, the windows of trade and of the events, and the events that change the sky.</summary>
public sealed class EventShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [new("events/visitors", Visitors), new("events/windows", Windows), new("events/sky", Sky)];

    private static void Visitors(Studio studio)
    {
        var game = studio.Use(
            TestGame.SmallSea(crew: 2).With(Resources.Gold, 14).With(Resources.Pearl, 3).With(Resources.Ruby, 1)
        );
        game.SetDay(0.3f);
        var merchant = game.Spawn<WanderingMerchant>("merchant", -7, 2);
        var boat = game.Spawn<TavernShiper>("tavern-boat", -7, -3);
        var ship = game.Spawn<TavernShip>("tavern-ship", 6, 1);
        game.Spawn<Farmer>("mermaid", 6, -3);
        GameEventController.TriggerEvent<FarmerEvent>();
        game.Pass(1);
        Template.Named("shockwave").Instantiate(game.OnDeck(0, 6));
        game.Step(15);
        studio.Capture("at-sea");
        Show(studio, game, "merchant", merchant.TransactionClick);
        Show(
            studio,
            game,
            "gems",
            () =>
            {
                // The tab is looked up in the open panel, so the window must have had its steps
                // before page 1 can be chosen.
                merchant.TransactionClick();
                game.Step(5);
                Stage.Find<TransactionPanel>()!.GetInChildren<GameTab>()!.SwitchShowPage(1);
            }
        );
        Show(studio, game, "tavern", boat.OpenTavernPanel);
        Show(studio, game, "tavern-ship", ship.OpenTavernPanel);
    }

    private static void Windows(Studio studio)
    {
        // Land begins past column 24: cell 24 is still NearSea, cell 25 is Grass.
        var game = studio.Use(
            TestGame.SmallSea(crew: 3, cell => cell.X > 24 ? MapUnitType.Grass : MapUnitType.NearSea)
        );
        game.With(Resources.Wood, 12).With(Resources.Stone, 15);
        Open<TaxationEventPanel>("tax");
        // Added between two windows on purpose: the tax picture is taken before these 32 gold
        // arrive, the ransom picture after.
        game.With(Resources.Gold, 32);
        Open<KidnapEventPanel>("ransom");
        Open<LombardEventPanel>("pawnbroker");
        Open<TravelerEventPanel>("traveller");
        Open<PublicWelfareEventPanel>("relief");
        Open<FoundTreasureMapEventPanel>("treasure");
        Open<GetTalentEventPanel>("talent");

        void Open<T>(string name)
            where T : Component, new() => Show(studio, game, name, () => MainSceneMenuPanel.Open<T>());
    }

    private static void Sky(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2));
        game.SetDay(0.3f);
        foreach (var name in (string[])["SolarFlare", "ToxicHaze", "Thunderstorms"])
        {
            // "SolarFlare" plays "SolarFlareEventEffect", while the picture keeps the short name.
            var effect = WeatherManager.Instance.EffectPlay(name + "EventEffect");
            game.Pass(4);
            studio.Capture(name);
            effect.Destroy();
        }
    }

    /// <summary>
    /// Clearing windowsParent after the capture, and stepping once more, keeps one window out of
    /// the next one's picture.
    /// </summary>
    private static void Show(Studio studio, TestGame game, string name, Action open)
    {
        open();
        game.Step(20);
        studio.Capture(name);
        MainSceneMenuPanel.Instance.windowsParent.DestroyChildren();
        game.Step();
    }
}
