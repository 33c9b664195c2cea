/*
 * Drives the story-event windows end to end: a test builds a small world with chosen crew and
 * goods, has Raise trigger one event and step the game until its window is up, then answers and
 * checks gold, stock, crew or children. Most answers are clicks on the visible title and button
 * text. Where a second or refused answer matters, the panel's handler is called directly, since it
 * can be reached whatever the window shows. The world, its panels and the event controller are
 * reached through shared instances, so each test disposes its game with using.
 */
namespace Tidewright.Game.Tests.Progression;

/// <summary>The events that ask a question, answered both ways by clicks.</summary>
public sealed class EventWindowTests
{
    /// <summary>
    /// The number of seconds also tells the two cases apart: 1 stands for paying, anything else for
    /// waiting. Two days are 960 seconds, so a day lasts 480.
    /// </summary>
    [Theory]
    [InlineData("Pay the ransom", 1)]
    [InlineData("Wait two days", 960)]
    public void A_kidnapped_person_comes_back_for_gold_or_in_time(string answer, float seconds)
    {
        using var game = Raise<KidnapEvent>(TestGame.SmallSea(crew: 2).With(Resources.Gold, 40), day: 10);
        // The victim still exists as a person but has left the crew list, so the one person
        // outside the crew must be the victim.
        var victim = game.All<Person>().Except(game.Crew).Single();
        Assert.False(victim.SceneObject.IsActive);
        // The one remaining crew member is sent away too, which empties the crew. That lets the
        // last check expect the victim alone.
        MainSceneMenuPanel.Instance.IsGameOver = true;
        KidnapEventEffect.OnLeave(game.Crew[0]);

        game.Click(answer);
        // Paying must take at least 10 of the 40 gold, while waiting must leave more than 30.
        Assert.Equal(seconds == 1, game.World.GoldCount <= 30);
        // For a paid ransom this passes 0 seconds, so the victim must already be back. For waiting
        // it passes 959, one short of the return, and the 2 seconds below carry it to 961.
        game.Pass(seconds - 1);
        Assert.Equal(seconds == 1, game.Crew.Contains(victim));
        game.Pass(2);
        Assert.Equal([victim], game.Crew);
        Assert.Contains(victim, game.Dispatcher.People);
    }

    [Fact]
    public void A_save_during_a_kidnapping_does_not_lose_the_person()
    {
        using var game = Raise<KidnapEvent>(TestGame.SmallSea(crew: 2));
        // No time passes between the answer and the save, so the second person has to come back
        // through the load and not through the end of the wait.
        game.Click("Wait two days").SaveAndLoad();
        Assert.Equal(2, game.Crew.Count);
    }

    /// <summary>
    /// With 10 gold, paying costs 9 and leaves the goods alone. With none, twenty goods go instead:
    /// all 12 wood and then 8 of the 15 stone, which leaves 7. The 30 bread stay in every row, as
    /// food is exempt.
    /// </summary>
    [Theory]
    [InlineData(10, "Pay the tax", 1, 12, 15)]
    [InlineData(10, "Refuse", 10, 12, 15)]
    [InlineData(0, "Pay the tax", 0, 0, 7)]
    public void Tax_is_taken_in_gold_or_else_in_twenty_goods_that_are_no_food(
        int gold,
        string answer,
        int goldLeft,
        int woodLeft,
        int stoneLeft
    )
    {
        using var game = TestGame
            .SmallSea(crew: 3)
            .With(Resources.Wood, 12)
            .With(Resources.Bread, 30)
            .With(Resources.Stone, 15);
        Raise<TaxationEvent>(gold > 0 ? game.With(Resources.Gold, gold) : game).Click(answer).Step(2);
        Assert.Equal(
            (goldLeft, woodLeft, stoneLeft, 30),
            (game.World.GoldCount, game.Stock(Resources.Wood), game.Stock(Resources.Stone), game.Stock(Resources.Bread))
        );
        Assert.DoesNotContain(Tips.Tax, TipPanel.Instance.tips.Keys);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deposit_pays_on_six_days_also_across_a_load(bool isLoadedBetween)
    {
        // Of the 35 gold 30 go into the deposit, which is why 5 are left once the pawnbroker is
        // sent away.
        using var game = Raise<MeetLombardEvent>(TestGame.SmallSea().With(Resources.Gold, 35));
        game.Click("The pawnbroker", "Make a deposit");
        Stage.Find<LombardEventPanel>()!.AcceptClick();
        game.Click("Send him away");
        Assert.Equal(5, game.World.GoldCount);

        var days = 0;
        // The loop ends when the deposit's effect has gone, so the number of rounds is the number
        // of days it paid.
        for (; Stage.Find<LombardEventEffect>() is not null; days++)
        {
            // The crew member must be away so that the paid gold stays where it lands and can be
            // counted. A load puts him back in the crew, so he is sent away again after the one on
            // day 2.
            if (days == 0 || (isLoadedBetween && days == 2))
                KeepCrewFromTheGold(days == 0 ? game : game.SaveAndLoad());
            // The extra half second carries each round safely past the moment of payment.
            game.Pass(GameValue.PeriodRate + 0.5f);
            Assert.Equal(8, game.All<EntityResource>().FindLast(stack => stack.Config.id == Resources.Gold)!.Count);
        }
        Assert.Equal(6, days);
        Assert.Empty(game.World.lombardDeposits);

        static void KeepCrewFromTheGold(TestGame game)
        {
            MainSceneMenuPanel.Instance.IsGameOver = true;
            KidnapEventEffect.OnLeave(game.Crew[0]);
        }
    }

    [Fact]
    public void The_traveller_sells_once()
    {
        using var game = Raise<MeetTravelerEvent>(TestGame.SmallSea().With(Resources.Gold, 100));
        game.Click("A traveller", "Buy");
        // The window is still there after the first purchase, so this is a second attempt to buy.
        // One stack of goods and a total price between 10 and 24 gold show that it did nothing.
        Stage.Find<TravelerEventPanel>()!.AcceptClick();
        Assert.InRange(game.World.GoldCount, 76, 90);
        Assert.Single(game.All<EntityResource>(), stack => stack.Config.id != Resources.Gold);
    }

    [Fact]
    public void A_traveller_whose_price_cannot_be_taken_gives_nothing_and_stays_open_for_a_sale()
    {
        using var game = Raise<MeetTravelerEvent>(TestGame.SmallSea().With(Resources.Gold, 100));
        // The purse is emptied after the window has opened, so the offer still stands when the
        // sale is tried and taking the price is what fails.
        game.Click("A traveller").DrainPurseBehindTally();
        Stage.Find<TravelerEventPanel>()!.AcceptClick();
        Assert.DoesNotContain(game.All<EntityResource>(), stack => stack.Config.id != Resources.Gold);
        Assert.True(game.Shows("Buy"));
    }

    [Fact]
    public void Relief_is_a_share_a_head_and_a_map_marks_a_second_treasure()
    {
        using var game = Raise<PublicWelfareEvent>(
            TestGame.SmallSea(crew: 4, cell => cell.X > 24 ? MapUnitType.Grass : MapUnitType.NearSea)
        );
        // Four people at 5 wood a head make the 20 expected below.
        game.Click("Relief drop", "Very well");
        Assert.Equal(20, game.Stock(Resources.Wood));

        Raise<FoundTreasureMapEvent>(game).Click("Treasure map");
        // The sign at index 1 is the one the map added, and the message must name its position
        // rounded to whole numbers.
        var signs = game.All<ProciousSign>();
        Assert.Equal(2, signs.Count);
        Assert.True(game.Shows($"({signs[1].Position.X:f0}, {signs[1].Position.Y:f0})"));
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_talent_window_offers_what_is_left(int left, int offered)
    {
        using var game = TestGame.SmallSea();
        var buffer = game.Crew[0].Buffer;
        // Gives the person every talent except the first few in the configuration, so exactly that
        // many are left to offer. With 5 left the window shows 2, with 1 it shows 1, and with 0
        // none.
        foreach (
            var talent in ConfigurationManager
                .Instance.BuffConfigItems.Values.Where(buff => buff.buffKind == BuffKind.Talent)
                .Skip(left)
        )
            buffer.AddBuff(talent.id);
        game.Step(2);
        var before = buffer.Buffs.Count(buff => buff.IsTalent);
        Raise<GetTalentEvent>(game).Click("A hidden talent");
        var choices = Stage.FindAll<TalentItemPanel>();
        Assert.Equal(offered, choices.Count);

        // Accepts every choice in turn, yet only one talent may be gained, or none if nothing was
        // offered.
        choices.ForEach(choice => choice.OnAccept());
        game.Step(3);
        Assert.Equal(before + Math.Min(1, offered), buffer.Buffs.Count(buff => buff.IsTalent));
    }

    [Theory]
    [InlineData("Welcome aboard", 2)]
    [InlineData("Decline", 1)]
    public void A_stranger_joins_if_welcome(string answer, int crew)
    {
        using var game = Raise<NewFriendEvent>(TestGame.SmallSea());
        game.Click("A new face", answer);
        Assert.Equal(crew, game.Crew.Count);
    }

    [Theory]
    [InlineData("Take the child in", 1)]
    [InlineData("Decline", 0)]
    public void A_drifting_child_is_taken_in_or_not(string answer, int children)
    {
        using var game = Raise<DriftChildEvent>(TestGame.SmallSea());
        game.Click("A cry on the water", answer);
        Assert.Equal(children, game.All<Child>().Count);
    }

    [Theory]
    [InlineData(nameof(TaxationEvent))]
    [InlineData(nameof(KidnapEvent))]
    [InlineData(nameof(NewFriendEvent))]
    [InlineData(nameof(DriftChildEvent))]
    public void An_answer_given_twice_before_the_window_goes_counts_once(string name)
    {
        using var game = TestGame.SmallSea(crew: 2).With(Resources.Gold, 100);
        game.SetDay(10);
        // Gold is the measure for the tax and the ransom; the other two events replace it below
        // with a count of people or children. It is a function because it is read before, between
        // and after the two answers.
        Func<float> outcome = () => game.World.GoldCount;
        // Holds the handler of one particular panel, so the second call reaches the same panel
        // even if the first has begun to close it.
        Action accept = name switch
        {
            nameof(TaxationEvent) => Open<TaxationEvent, TaxationEventPanel>(null).OnAcceptClick,
            nameof(KidnapEvent) => Open<KidnapEvent, KidnapEventPanel>(null).AcceptClick,
            nameof(NewFriendEvent) => Open<NewFriendEvent, NewFriendEventPanel>("A new face").OnPullClick,
            _ => Open<DriftChildEvent, DriftChildEventPanel>("A cry on the water").OnAccept,
        };
        if (name == nameof(NewFriendEvent))
            outcome = () => game.All<Person>().Count;
        if (name == nameof(DriftChildEvent))
            outcome = () => game.All<Child>().Count;
        var before = outcome();

        accept();
        var once = outcome();
        // No step lies between the two answers, so the window has had no frame in which to go
        // away.
        accept();
        game.Step(3);
        // Without this check an answer that did nothing at all would also pass as counted once.
        Assert.NotEqual(before, once);
        Assert.Equal(once, outcome());

        TPanel Open<TEvent, TPanel>(string? tip)
            where TEvent : GameEvent, new()
            where TPanel : Component
        {
            Raise<TEvent>(game);
            if (tip is not null)
                game.Click(tip);
            return Stage.Find<TPanel>()!;
        }
    }

    /// <summary>
    /// Day 0 leaves the clock alone. The six steps give the event time to put up its window or tip
    /// before the caller clicks, and returning the game allows chaining.
    /// </summary>
    private static TestGame Raise<T>(TestGame game, float day = 0)
        where T : GameEvent, new()
    {
        if (day > 0)
            game.SetDay(day);
        GameEventController.TriggerEvent<T>();
        game.Step(6);
        return game;
    }
}
