namespace Tidewright.Game.Tests.World;

public class FireTests
{
    [Fact]
    public void TheCrewPutsOutAFireAboardByItself()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var chair = game.Place<Construction>("chair", 2, 2);
        Assert.True(CatchFire.TryBurning(chair));
        Assert.False(CatchFire.TryBurning(chair));
        Assert.False(CatchFire.TryBurning(game.All<Deck>()[0]));

        game.PassUntil(() => chair.EntityFlamer.CatchFire is null, 10);
        game.Pass(1);
        Assert.Equal(1, AchievementManager.Instance.OutfireCount);
        Assert.True(chair.Exists() && chair.EntityFlamer.flameRate < 0);
        Assert.Empty(game.Dispatcher.MainTasks);
    }

    [Fact]
    public void AnUnfoughtFireSpreadsToItsNeighbourAndBurnsOut()
    {
        using var game = TestGame.SmallSea();
        PersonManager.Instance.mainWorkPriorityTables[game.Crew[0]][WorkKind.ShipOperation] = WorkPriorityTable
            .Level
            .Forbid;
        var (first, near, far) = (Chair(2), Chair(1), Chair(-3));
        var isBurntOut = false;
        first.onBurnEnd += () => isBurntOut = true;
        CatchFire.TryBurning(first.Entity);

        game.Pass(21);
        Assert.Null(near.CatchFire);
        game.Pass(3);
        Assert.NotNull(near.CatchFire);
        Assert.Equal(0, far.flameRate);
        game.PassUntil(() => isBurntOut, 70);

        EntityFlamer Chair(int x) => game.Place<Construction>("chair", x, 2).EntityFlamer;
    }

    [Fact]
    public void AFireThatBurnsOutAsItIsPutOutEndsBothWays()
    {
        using var game = TestGame.SmallSea();
        var chair = game.Place<Construction>("chair", 2, 2);
        CatchFire.TryBurning(chair);
        game.Step();
        var isBurntOut = false;
        chair.EntityFlamer.onBurnEnd += () => isBurntOut = true;
        var fire = chair.EntityFlamer.CatchFire!;
        (fire.burningTimeMax, fire.burnRate) = (0, 0);

        game.Pass(0.01f);
        Assert.Equal((false, true, 1), (fire.Exists(), isBurntOut, AchievementManager.Instance.OutfireCount));
    }

    [Fact]
    public void AFireBurningAtASaveBurnsOnItsChairAfterTheLoad()
    {
        using var game = TestGame.SmallSea(crew: 0);
        CatchFire.TryBurning(game.Place<Construction>("chair", 2, 2));
        game.Pass(1);

        game.SaveAndLoad().Pass(3);
        var fire = Assert.Single(game.All<CatchFire>());
        var chair = Assert.IsAssignableFrom<Construction>(fire.BurningTarget);
        Assert.Equal((chair.SceneObject, fire), (fire.SceneObject.Parent, chair.EntityFlamer.CatchFire));
        Assert.Equal(new Vector2(2, 2), chair.LocalPosition);
        Assert.Contains(Tips.Fire, TipPanel.Instance.tips.Keys);
    }
}
