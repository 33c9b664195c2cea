/*
 * Arranges small ships and plays them on just far enough to catch work or danger midway. Each
 * method gives the studio one host and captures once without a moment, so the shot's name alone
 * tells the pictures apart.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>The crew at work, a fire aboard and after a load, an entity's menu, and what flies and explodes.</summary>
public sealed class WorkShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [
            new("work-orders", Orders),
            new("work-fire", Fire),
            new("work-fire-loaded", FireAfterLoad),
            new("work-menu", Menu),
        ];

    private static void Orders(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2).With(Resources.Fibre, 6).With(Resources.Wood, 3));
        var bed = game.OrderBuild("grass-bed", -1, 2);
        game.OrderBuild("chair", 2, 2);
        game.OrderBuild("box", -3, -2);
        // Waits until work on the bed has come to its build action; capturing straight after the
        // orders would show none of it.
        game.PassUntilStep<MyBuildAction>(bed);
        game.World.OptionMod = OptionMod.Priority;
        game.Run(1);
        studio.Capture();
    }

    private static void Fire(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2));
        CatchFire.TryBurning(game.Place<Construction>("box", 2, 2), Tr("lightning"));
        game.Run(1);
        var arrow = game.Spawn<Arrow_0>("magic-bolt", -6, 3);
        // At 6 units along x, the 0.25 of play before the capture moves the bolt by about 1.5, so
        // a longer run would photograph it elsewhere.
        arrow.Require<Body>().Velocity = new Vector2(6, 0);
        game.Ship.SceneObject.Add<EffectBallLauncher>()
            .OnLaunch(new SceneObject("Goal") { Position = game.Ship.Position + new Vector2(0, -8) }, out _);
        RangeBomber.OnBombVFX(game.Ship.Position + new Vector2(7, 0), 1);
        game.Run(0.25f);
        studio.Capture();
    }

    // Nobody aboard puts it out, so that it shows burning on where it was.
    private static void FireAfterLoad(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        CatchFire.TryBurning(game.Place<Construction>("box", 2, 2), Tr("lightning"));
        game.Run(1);
        // The box has burned for a while by now, so the save holds a fire for the load to bring
        // back.
        game.SaveAndLoad();
        var tables = PersonManager.Instance.mainWorkPriorityTables;
        tables[game.Crew[0]][WorkKind.ShipOperation] = WorkPriorityTable.Level.Forbid;
        game.Run(1);
        studio.Capture();
    }

    private static void Menu(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea());
        game.Place<Construction>("grass-bed", -2, 2);
        // Two beds of one kind are aboard, but only this one is selected.
        PlayerController.SelectorEntity = game.Place<Construction>("grass-bed", 2, 1);
        game.Run(0.5f);
        studio.Capture();
    }
}
