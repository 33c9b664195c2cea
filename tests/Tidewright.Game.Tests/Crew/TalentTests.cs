/*
 * Gives talents to crew members by key and checks that each acts on its carrier, at the right
 * moment and no more often than it should. Give returns the buff item, whose buffConfig.buffEffect
 * is the object holding the talent's chances and limits; several tests set a chance to 1 there
 * before provoking the talent. Results are then read from health, buffs, stock and spawned
 * objects. Some tests save and load midway to show that a talent is neither lost, renewed nor
 * applied twice.
 */
namespace Tidewright.Game.Tests.Crew;

public sealed class TalentTests
{
    [Fact]
    public void ASecondHeartBeatsOnceForEachCarrierEvenAcrossALoad()
    {
        using var game = TestGame.SmallSea(crew: 3);
        // The list is fixed before the loop because a killed carrier leaves its place in the crew:
        // the expected order below has the untouched third person first and the two revived ones
        // after.
        foreach (var carrier in game.Crew.Take(2).ToList())
        {
            game.Give(carrier, "second-heart");
            game.Kill(carrier);
        }
        game.Pass(1.2f);
        Assert.Equal([100, 50, 50], game.Crew.Select(person => person.Health));

        game.SaveAndLoad();
        // Health below 60 picks out someone who has already been revived. The heart is spent, and
        // the load must not have renewed it.
        var again = game.Kill(game.Crew.First(person => person.Health < 60));
        game.Pass(2);
        Assert.True(again.IsDead);
    }

    [Fact]
    public void ANightOwlSavedAtNightKeepsOnlyItsOneBonus()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var speed = game.Crew[0].MoveSpeed;
        game.Give(game.Crew[0], "night-owl");
        game.SetDay(0.9f);
        // The bonus is active when the game is saved. If loading added it again on top of a saved
        // one, the speed would be 2 higher instead of 1.
        game.SaveAndLoad().Step(2);
        Assert.Equal(speed + 1, game.Crew[0].MoveSpeed, tolerance: 0.001f);
        // The fraction of the day is what counts: 0.9 brought the bonus, and 0.3 of the next day
        // must take it away completely.
        game.SetDay(1.3f);
        game.Step(2);
        Assert.Equal(speed, game.Crew[0].MoveSpeed, tolerance: 0.001f);
    }

    [Fact]
    public void AnExplorersBonusEndsHoweverItLeavesTheLand()
    {
        using var game = TestGame.Moored();
        var explorer = game.Crew[0];
        game.Give(explorer, "explorer");
        ConnectDeck.Self!.TryGo(explorer);
        game.PassUntil(() => explorer.strength.tempValue == 2, 60);
        // Calls the return directly instead of waiting for the explorer to walk back, so the bonus
        // must end by this route too.
        MyLandingReturnAction.OnReturnShip(explorer, Vector2.Zero);
        game.Step(2);
        Assert.Equal(0, explorer.strength.tempValue);
    }

    [Fact]
    public void EventTalentsActOnTheirOwnCarrierOnly()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var (carrier, other) = (game.Crew[0], game.Crew[1]);
        foreach (var talent in (string[])["thick-skinned", "coward", "iron-stomach", "vegetarian"])
            game.Give(carrier, talent);
        // Both people get the same hit and the same poison, so any difference between them comes
        // from the carrier's talents.
        foreach (var person in game.Crew)
        {
            person.OnHurt(20, null);
            person.Buffer.AddBuff(Buffs.Poisoned);
        }
        // A hit of 20 costs the carrier 15 and the other person the full 20.
        Assert.Equal((85f, 80f), (carrier.Health, other.Health));
        Assert.Equal([true, false], game.Crew.Select(person => person.Buffer.FindBuffAll(Buffs.Afraid) is not null));
        Assert.Equal([false, true], game.Crew.Select(person => person.Buffer.FindBuffAll(Buffs.Poisoned) is not null));
        var meat = game.InHand(carrier, Resources.Meat);
        // The same piece of meat is judged for both people, although the carrier is the one
        // holding it.
        Assert.Equal([false, true], game.Crew.Select(person => Person.CheckLikeFood(meat, isSolid: true, person)));
    }

    [Fact]
    public void HitsRaiseOneShieldAtATime()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var carrier = game.Crew[0];
        ((AutoShieldEffect)game.Give(carrier, "shielded").buffConfig.buffEffect).createRate = 1;
        // With createRate at 1 each hit would raise a shield, so the second hit shows that a
        // standing one prevents another.
        carrier.OnHurt(1, null);
        carrier.OnHurt(1, null);
        game.Step(2);
        Assert.Single(carrier.SceneObject.GetAllInChildren<Shield>());
    }

    [Fact]
    public void AKillPaysTheBountyHunterAndUpsetsTheAnimalLover()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var hunter = game.Crew[0];
        game.Give(hunter, "animal-lover");
        ((BountyHunterTalent)game.Give(hunter, "bounty-hunter").buffConfig.buffEffect).dropItem.dropRate = 1;
        // Counts stacks of gold, not amounts, before the kill; the reward must appear as one new
        // stack.
        var gold = game.All<EntityResource>().Count(stack => stack.saveId == Resources.Gold);
        game.Finish(game.Order(new MyAttackTask(game.Place<Pet>("piglet", 0, 1)), hunter));
        Assert.NotNull(hunter.Buffer.FindBuffAll(Buffs.Dispirited));
        Assert.Equal(gold + 1, game.All<EntityResource>().Count(stack => stack.saveId == Resources.Gold));
    }

    /// <summary>Any fault that one of them logs fails the test.</summary>
    [Fact]
    public void EveryTimedTalentTakesItsTurn()
    {
        using var game = TestGame.SmallSea(crew: 2).With(Resources.Gold, 20).With(Resources.Wood, 20);
        game.SetDay(12.3f);
        game.World.Environment.IsFallFlower = true;
        var carrier = game.Crew[0];
        carrier.IBehavior.Enabled = false;
        foreach (var record in ConfigurationManager.Instance.BuffConfigItems.Values)
        {
            // Only effects driven by a timer are tried; the other buff records are passed over.
            if (record.buffEffect is not TalentTimerEffect timed)
                continue;
            (timed.rate, carrier.MoodDegree, carrier.ExecuteState) = (1, 20, PersonExecuteState.Free);
            // Clears what an earlier talent may have left behind, so that each one starts from the
            // same mood and state.
            carrier.Buffer.RemoveBuff(Buffs.Dispirited);
            var item = game.Give(carrier, record.guid);
            // A full timer makes the turn due at once. The talent restarts it when it acts, so a
            // value below 1 afterwards shows that the turn was taken.
            item.timer = timed.timeMax;
            game.Step(2);
            Assert.True(item.timer < 1, record.guid);
            carrier.Buffer.RemoveBuff(record.id);
            game.Crew[1].Health = 100;
        }
        Assert.NotEmpty(game.All<CatchFire>());
        // Of the 20 gold at the start, the talents together must have used up between 2 and 12.
        Assert.InRange(game.Stock(Resources.Gold), 8, 18);
        // Gives delayed effects time to play out, so that faults they log still count.
        game.Pass(15);
    }

    [Fact]
    public void StormBloodAnswersAnEelUnderItsFeetWithOneStrikeAndNotItsOwnLightning()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var carrier = game.Crew[0];
        carrier.IBehavior.Enabled = false;
        var talent = (LightningBodyEffect)game.Give(carrier, "storm-blood").buffConfig.buffEffect;
        talent.strikeChance = 1;
        List<string> blows = [];
        // Keeps the type name of each attacker in order, with an empty text for a hit that has
        // none.
        carrier.OnHurtEvent += (_, attacker) => blows.Add(attacker?.GetType().Name ?? "");
        try
        {
            var eel = EntityManager.Instance.Create<ElectricEel>(carrier.Position, TestGame.IdOf("electric-eel"));
            game.Step();
            eel.Attack(carrier);
            game.Pass(4);
        }
        finally
        {
            // The chance sits in the buff's config and not in the carrier, so it is put back even
            // when the block above throws.
            talent.strikeChance = 0.1f;
        }
        Assert.Equal(["ElectricEel", "Lightning"], blows.Take(2));
        // At a chance of 1 the lightning's own hit would call down another strike if the talent
        // answered it. The eel may go on hitting, so only lightning is ruled out here.
        Assert.DoesNotContain("Lightning", blows.Skip(2));
        Assert.False(carrier.IsDead);
    }
}
