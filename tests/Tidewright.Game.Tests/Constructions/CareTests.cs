/*
 * Checks the constructions that deal with the crew's bodies, health, mood and skills: burial,
 * revival, training stations and comforts. A test starts a small game, places or spawns what it
 * needs, and gives orders through the menu or by calling the handler directly. It then lets game
 * time pass, often until a condition holds, and reads the outcome from the people and
 * constructions. SaveAndLoad rebuilds the world, so tests fetch crew and constructions again from
 * the game afterwards.
 */
namespace Tidewright.Game.Tests.Constructions;

public sealed class CareTests
{
    /// <summary>
    /// Looked up at each use, so after a load it reads the list of the manager then in place.
    /// </summary>
    private static List<Person> Dead => PersonManager.Instance.diePeople;

    [Fact]
    public void ATombTakesOneBodyAndALanternBoatTheNext()
    {
        using var game = TestGame.SmallSea(crew: 3);
        // A killed person leaves the crew, so index 0 names somebody else the second time.
        var (first, second) = (game.Kill(game.Crew[0]), game.Kill(game.Crew[0]));
        var tomb = game.Spawn<SeaTomb>("sea-tomb", 3, 1);

        tomb.FarewellClick();
        // Dropping the carry task before the body arrives must free the tomb again. The body
        // returns to the end of the list, which turns first, second into second, first, so the
        // next farewell takes the second.
        game.Dispatcher.RemoveAITaskImmediate(game.Dispatcher.MainTasks.OfType<MyCarryTask>().Single());
        Assert.Equal((false, ""), (tomb.isUsed, tomb.fullName));
        Assert.Equal([second, first], Dead);

        game.OpenMenu(tomb, "Say farewell");
        game.PassUntil(() => !second.Exists(), 30);
        // The tomb is occupied by now, so this click must leave both its name and the remaining
        // body alone.
        tomb.FarewellClick();
        game.Step(2);
        Assert.Equal((second.fullName, first), (tomb.fullName, Dead.Single()));
        Assert.Null(game.Crew[0].Buffer.FindBuff(Buffs.Mourning));

        var boat = game.Spawn<LanternsShip>("lantern-boat", 3, -1);
        game.OpenMenu(boat, "Say farewell");
        game.PassUntil(() => first.SceneObject.Parent == boat.SceneObject, 30);
        // The body rides on the boat as its child, and both are gone when the voyage ends, leaving
        // the tomb as the only other component.
        game.Pass(35.5f);
        Assert.False(first.Exists() || boat.Exists());
        Assert.Equal([tomb], game.Ship.Shiper.OtherComponents);
    }

    [Fact]
    public void ATombSavedBeforeItsBodyArrivesIsVacantAfterTheLoad()
    {
        using var game = TestGame.SmallSea(crew: 2);
        game.Kill(game.Crew[0]);
        game.Spawn<SeaTomb>("sea-tomb", 3, 1).FarewellClick();
        // The load comes while the body is still being carried, so the tomb must forget its claim
        // and the body must be back among the dead.
        game.SaveAndLoad();
        Assert.False(game.All<SeaTomb>()[0].isUsed);
        Assert.Single(Dead);
    }

    [Fact]
    public void TwoRevivalsOfOneBodyBringItBackOnce()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var stone = game.Spawn<ResurrectionStone>("resurrection-stone", 14, 0);
        var reviver = game.Place<CardiacPacemaker>("pacemaker", 2, 2);
        var body = game.Kill(game.Crew[1]);
        game.Crew[0].HealthMax = game.Crew[0].Health = 1000;
        game.OpenMenu(reviver, "Revive").Click(body.fullName);
        game.Pass(1);
        // The stone starts on the same body while the pacemaker is already at work on it.
        stone.ResurrectClick();
        game.PassUntil(() => !body.IsDead, 15);
        // A health of 30 shows that the pacemaker got there first, since the stone revives with
        // 50. The stone must then go back to idle without wearing itself out, and the crew must
        // count two, not three.
        Assert.Equal(30, body.Health, tolerance: 0.1f);
        game.Pass(2);
        Assert.Equal((2, ResurrectionStone.StoneState.Idle), (game.Crew.Count, stone.StoneStateValue));

        game.Kill(body);
        // The doll works at once when placed and is used up by it, so no time needs to pass before
        // the checks.
        game.Place<VoodooDoll>("voodoo-doll", -2, 2);
        Assert.Equal(50, body.Health, tolerance: 0.1f);
        Assert.Empty(game.All<VoodooDoll>());
    }

    [Fact]
    public void ARevivalCutShortLeavesNoSwelling()
    {
        using var game = TestGame.SmallSea(crew: 2);
        game.Place<CardiacPacemaker>("pacemaker", 2, 2).SetUser(game.Kill(game.Crew[1]));
        // The load interrupts the revival partway. The doll then brings the same body back, and
        // its scale must be exactly one, with nothing left over from the broken attempt.
        game.Pass(0.8f);
        game.SaveAndLoad().Place<VoodooDoll>("voodoo-doll", -2, 2);
        Assert.Equal(Vector2.One, game.Crew[1].SceneObject.LocalScale);
    }

    [Fact]
    public void TheStonesRitualIsLostInALoadAndOtherwiseRevivesAndRests()
    {
        using var game = TestGame.SmallSea(crew: 2);
        game.Kill(game.Crew[1]);
        game.OpenMenu(game.Spawn<ResurrectionStone>("resurrection-stone", 8, 0), "Revive");
        game.SaveAndLoad();
        // Takes the stone nearest the ship, so that another one on the sea would not be mistaken
        // for it.
        var stone = game.All<ResurrectionStone>().MinBy(each => each.Position.DistanceTo(game.Ship.Position))!;
        Assert.Equal(ResurrectionStone.StoneState.Idle, stone.StoneStateValue);

        stone.ResurrectClick();
        game.PassUntil(() => Dead.Count == 0, 16);
        Assert.Equal((50f, ResurrectionStone.StoneState.Damaged), (game.Crew[1].Health, stone.StoneStateValue));
        // Puts the timer at its end to skip the stone's rest, and the next steps must return it to
        // idle.
        stone.waitTimer = stone.waitTimeMax;
        game.Step(2);
        Assert.Equal(ResurrectionStone.StoneState.Idle, stone.StoneStateValue);
    }

    [Fact]
    public void AStationActsOnWhoeverDidTheWork()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var (first, second) = (game.Crew[0], game.Crew[1]);
        var press = game.Place<TalentStamper>("talent-stamper", 1, 2);
        game.OpenMenu(press, "Send someone").Click(first.fullName);
        game.Pass(10);
        // The user is swapped while the first person is at work. The loss of maximum health and
        // the talent must still go to the first, and the second keeps the full 100.
        press.SetUser(second);
        game.PassUntil(() => first.HealthMax < 100, 60);
        Assert.Equal(100, second.HealthMax);
        game.Step(2);
        Assert.Single(first.Buffer.Buffs, buff => buff.IsTalent);
    }

    [Fact]
    public void TheAnvilRepairsWhatIsWornBelowItsThreshold()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var armour = game.InHand(game.Crew[0], Resources.SteelArmour);
        game.Crew[0].WearEquip(armour);
        armour.useLife = 15.9f;
        var anvil = game.Place<Anvil>("anvil", 1, 2);
        // The armour's 15.9 has to lie below the threshold this choice sets. The wait that follows
        // is the test's only check.
        game.OpenMenu(anvil, "Set repairs").Click("Repair sooner");
        game.PassUntil(() => armour.useLife > 50, 60);
    }

    [Fact]
    public void TheMatCallsTheGloomyAndLetsThemGoWhenCheered()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var (mat, gloomy) = (game.Place<FitnessMat>("fitness-mat", 1, 2), game.Crew[1]);
        gloomy.MoodDegree = 39;
        game.PassUntil(() => mat.IsWorking, 20);
        // Starts just short of the end, so the session finishes soon. The mat lets go once mood
        // reaches 80, hence the narrow range below.
        gloomy.MoodDegree = 78;
        game.PassUntil(() => !mat.IsWorking, 10);
        Assert.InRange(gloomy.MoodDegree, 80, 81);
    }

    [Fact]
    public void ComfortsReachWhoeverIsNear()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var person = game.Crew[0];
        (person.IBehavior.Enabled, person.LocalPosition, person.Health) = (false, new Vector2(0, 1), 50);
        var box = game.Place<MusicBox>("music-box", 1, 2);
        game.Place<MagicCarpet>("magic-carpet", 0, 1);
        game.Place<SoulCage>("soul-cage", -1, 2).workTimeMax = 1;
        // With a work time of 1 the cage completes one round in 1.5, not two, which lifts health
        // from 50 to 55.
        game.Pass(1.5f);
        Assert.Equal((55f, true), (person.Health, box.IsWorking));
        Assert.NotNull(person.Buffer.FindBuff(Buffs.Fast));
        Assert.NotNull(person.Buffer.FindBuff(box.buffInfo.id));

        person.LocalPosition = new Vector2(-3, -3);
        game.Pass(0.5f);
        Assert.Null(person.Buffer.FindBuff(box.buffInfo.id));
        Assert.False(box.IsWorking);
    }

    [Fact]
    public void TheBarServesOnlyWhileOneStands()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Rum, 3);
        var bars = (
            First: game.Place<BarCounter>("bar-counter", -2, 2),
            Second: game.Place<BarCounter>("bar-counter", 1, 2)
        );
        bars.First.DestructImmediate();
        game.Step(2);
        // Calls the static delegate directly instead of waiting for a need to arise. Exactly one
        // drink task shows that the demolished bar no longer answers; once the second bar is gone
        // too, no handler is left and the delegate is null.
        PersonManager.onLifeTask!(game.Crew[0]);
        Assert.Single(game.Crew[0].IBehavior.AITasks.OfType<MyDrinkTask>());
        bars.Second.DestructImmediate();
        game.Step(2);
        Assert.Null(PersonManager.onLifeTask);
    }

    [Theory]
    [InlineData("disinfection-pond")]
    [InlineData("inspiration-device")]
    [InlineData("training-dummy")]
    public void WhoeverIsSentToAStationComesBackChanged(string key)
    {
        using var game = TestGame.SmallSea(crew: 1);
        var (person, station) = (game.Crew[0], game.Place<CareStation>(key, 1, 2));
        game.Give(person, "poisoned");
        game.OpenMenu(station, "Send someone").Click(person.fullName);
        game.PassUntil(() => station.IsWorking, 10);
        game.PassUntil(() => !station.IsWorking, station.TimerMax + 1);
        game.Step(2);
        switch (station)
        {
            case DisinfectionPond:
                Assert.Null(person.Buffer.FindBuff(Buffs.Poisoned));
                break;
            case InspirationDevice:
                Assert.Equal((0, 75f), (person.inspirationUnit.Level, person.HealthMax));
                break;
            default:
                // A hundred more bouts, run without waiting, push the gains up to their ceilings:
                // 6, 6 and 150.
                for (var bout = 0; bout < 100; bout++)
                    station.WorkerEnd(person);
                Assert.Equal((6f, 6f, 150f), (person.moveSpeed.Value, person.Strength, person.HealthMax));
                break;
        }
    }

    [Fact]
    public void TheArcadeCheersOnlyWithPowerAndASandcastleUntilItCrumbles()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var (arcade, gloomy) = (game.Place<GameMachine>("game-machine", 1, 2), game.Crew[0]);
        (gloomy.MoodDegree, gloomy.Health) = (39, 50);
        game.Pass(10);
        Assert.False(arcade.IsWorking);
        // A demand of zero lets the arcade run with no source connected.
        arcade.inPower = 0;
        game.PassUntil(() => gloomy.MoodDegree > 45, 30);

        var castle = game.Place<Sandcastle>("sandcastle", 0, 2);
        castle.workTimeMax = 10;
        game.PassUntil(() => !castle.Exists(), 11);
        // The castle adds about 0.4 health during its life of 10, counted from the 50 set at the
        // start.
        Assert.Equal(50.4f, gloomy.Health, tolerance: 0.05f);
        game.PassUntil(() => !arcade.IsWorking, 100);
        Assert.InRange(gloomy.MoodDegree, 80, 81);
    }

    [Fact]
    public void ABodySavedOnALanternBoatLiesOnDeckAfterTheLoad()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var body = game.Kill(game.Crew[0]);
        var boat = game.Spawn<LanternsShip>("lantern-boat", 3, -1);
        boat.FarewellClick();
        game.PassUntil(() => body.SceneObject.Parent == boat.SceneObject, 30);
        // Long enough to be under way, but short of the 35.5 by which boat and body are gone in
        // the tomb test. After the load the body must lie on the ship and not out at sea.
        game.Pass(25);
        game.SaveAndLoad().Pass(2);
        Assert.True(MainShip.CheckOnShip(Dead.Single().Position), $"{Dead[0].LocalPosition}");
    }
}
