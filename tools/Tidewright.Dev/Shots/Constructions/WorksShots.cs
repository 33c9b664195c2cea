/*
 * Stages two decks in a small sea and photographs them, one with working stations and their
 * windows, the other with devices round a pipe hub. Shots hands both methods out as named shots,
 * and each gets its own game from studio.Use before it places, runs and captures. Survive opens
 * its windows one after another in the same game, mostly through its local Window helper, so each
 * is closed before the next opens. It ends with the camera moved to the ship for a picture of the
 * deck.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>The crew at the still, the stove and the fishing spot, the windows that run them, and the pipes.</summary>
public sealed class WorksShots : IShot
{
    public IEnumerable<Shot> Shots() => [new("works-survival", Survive), new("works-pipes", Plumb)];

    private static void Survive(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 3));
        game.With(Resources.Wood, 20).With(Resources.Fibre, 9).With(Resources.FishMeat, 8).With(Resources.Kelp, 4);
        var still = game.Place<SimpleDistilling>("still", -3, 2);
        var stove = game.Place<InferiorCooker>("stove", -2, -2);
        var bench = game.Place<HandworkTable>("handwork-table", 1, -1);
        var spot = game.Place<FishingCushion>("fishing-cushion", 2, 1);
        var hoist = game.Place<WaterMachine>("water-machine", -1, 2);
        (still.waterSize, still.conFueler.Fuel) = (5, 10);

        game.Step(2);
        var cooker = stove.Require<ConPlanCooker>();
        var (plus, kelp) = (NameOf(Resources.GrilledFish) + " > plus", NameOf(Resources.Kelp));

        Window(hoist.Require<ConTimeRule>().ShowPlan, "hours", "Slot 1", "Slot 2", "Slot 3", "Slot 6");
        Window(bench.Require<ConProcessor>().WorkClick, "workshop");
        Window(cooker.CookerClick, "menu", plus, plus);
        // The tip needs the pointer to rest on the plus button, but Window moves it away before
        // capturing, so this window is opened, photographed and closed by hand.
        cooker.CookerClick();
        game.Hover(plus).Run(0.3f);
        studio.Capture("menu-tip");
        game.Click("Close");
        Window(cooker.FreeCookingClick, "improvise", kelp, kelp);
        spot.FishingClick();
        game.Pass(8);
        FishGroup.GetRandomFish(spot, out _);
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        game.Run(2);
        studio.Capture("at-work");

        void Window(Action open, string moment, params string[] clicks)
        {
            open();
            // Clicks are passed in order, so giving plus twice presses it twice, and giving none,
            // as for the workshop, shows the window as it opened.
            game.Click(clicks).HoverWorld(game.OnDeck(20, 0)).Run(0.3f);
            studio.Capture(moment);
            game.Click("Close");
        }
    }

    private static string NameOf(int resourceId) => new ResourceItem(resourceId, 1).GetConfig().fullName;

    private static void Plumb(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 1));
        game.Place<PipelineHub>("pipe-hub", 0, -1);
        game.PlaceSelfPowered<Electric>("water-pump", -2, 2);
        game.PlaceSelfPowered<Electric>("bilge-tank", -2, -2);
        game.PlaceSelfPowered<Electric>("water-purifier", 2, 2);
        game.PlaceSelfPowered<Electric>("fertiliser-machine", 2, -2);
        var faucet = game.PlaceSelfPowered<Electric>("faucet", -3, -1).Require<BoxFaucet>();
        var irrigator = game.PlaceSelfPowered<Irrigator>("irrigator", 2, 0);
        game.Place<Trawl>("trawl", 0, 2).IsFull = true;
        game.Spawn<Entity>("fish-nest", 6, 0);
        game.Spawn<Entity>("flying-fish", -6, 1);
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        game.Run(3);
        (irrigator.waterSize, faucet.pipeWaterSize) = (2, 1);
        // The water levels are set after the 3 seconds of running, so only 0.35 seconds separate
        // them from the picture.
        game.Run(0.35f);
        studio.Capture();
    }
}
