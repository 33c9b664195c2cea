/*
 * Checks the germ pressure, the outbreaks it causes and the effects of single germs on the crew.
 * GermRate holds the pressure and GermStates says which germs are active; most tests skip the
 * pressure and call AddGerm and RemoveGerm directly. Find picks a germ record by the type of its
 * unit, and settings changed on that unit belong to the record, not to a person.
 */
namespace Tidewright.Game.Tests.Crew;

public sealed class GermTests
{
    private static GermManager Germs => GermManager.Instance;

    [Fact]
    public void PressureBeyondAHundredBreaksOutOneGermAndMedicineRelievesIt()
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Medicine, 1);
        Germs.GermRate = -5;
        Assert.Equal(0, Germs.GermRate);
        Germs.GermRate = 100;
        Assert.DoesNotContain(true, Germs.GermStates.Values);

        game.Give(game.Crew[0], "poisoned");
        // A pressure of exactly 100 did nothing. The poisoned item pushes it over, so one germ
        // becomes active and the pressure falls back to 0.
        Assert.Equal((0f, 1), (Germs.GermRate, Germs.GermStates.Values.Count(isActive => isActive)));
        Germs.GermRate = 40;
        game.Click("See the germs", "Disinfect the ship");
        Assert.Equal((0f, 0f), (Germs.GermRate, game.Stock(Resources.Medicine)));

        // With every germ active there is none left to break out, so even 101 must not bring up
        // the outbreak window.
        Germs.GermConfigs.ForEach(Germs.AddGerm);
        Germs.GermRate = 101;
        game.Pass(30);
        Assert.False(game.Shows("An outbreak"));
    }

    [Fact]
    public void GhostFungusDrivesTheNearlyDeadOnceAndUntilTheyMend()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var (person, fungus) = (game.Crew[0], Find<GhostFungusGerm>());
        (person.moveSpeed.baseValue, person.strength.baseValue, person.Health) = (3, 4, 19);
        Germs.AddGerm(fungus);
        Germs.RemoveGerm(fungus);
        Germs.AddGerm(fungus);
        game.Step(2);
        // The germ was added, removed and added again, yet strength rises from 4 to 10 just once.
        // At health 50 it returns to 4 although the germ is still active.
        Assert.Equal(10, person.strength.Value);
        person.Health = 50;
        game.Step(2);
        Assert.Equal(4, person.strength.Value);
    }

    [Fact]
    public void GraveSporesBiteAtOnceAndThenEveryTwentySecondsUntilCured()
    {
        using var game = TestGame.SmallSea(crew: 1);
        Germs.AddGerm(Find<ZombieSporeGerm>());
        Assert.Equal(99, game.Crew[0].Health);
        game.Pass(21);
        Germs.RemoveGerm(Find<ZombieSporeGerm>());
        game.Pass(21);
        // One point is lost on infection and one within the next 21 seconds. The second 21 seconds
        // follow the cure and cost nothing.
        Assert.Equal(98, game.Crew[0].Health);
    }

    [Fact]
    public void AGermsStepRunsOnlyWhenItsRecordAsksForOneAndEndsWithTheCure()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var (person, fever) = (game.Crew[0], Find<HeatGerm>());
        game.SetDay(0.3f);
        Germs.AddGerm(fever);
        var before = person.temperature;
        game.Pass(2);
        Assert.True(person.temperature > before + 1);

        Germs.RemoveGerm(fever);
        fever.germsUnit.isUpdate = false;
        try
        {
            Germs.AddGerm(fever);
            before = person.temperature;
            game.Pass(2);
            Assert.True(person.temperature <= before);
        }
        finally
        {
            // The flag sits on the germ's record, so it is put back even when an assertion fails.
            fever.germsUnit.isUpdate = true;
        }
    }

    [Fact]
    public void WoundsAndMealsFeelTheirGerms()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var person = game.Crew[0];
        ((GoldBloodGerm)Find<GoldBloodGerm>().germsUnit).dropRate = 1;
        ((IceWormGerm)Find<IceWormGerm>().germsUnit).rate = 1;
        ((IntestinalParasiteGerm)Find<IntestinalParasiteGerm>().germsUnit).rate = -1;
        // The rates set above make the outcome certain. The -1 cancels the meal, so the bread
        // leaves satiation at 10.
        foreach (var germ in (GermConfig[])[Find<GoldBloodGerm>(), Find<IceWormGerm>(), Find<IntestinalParasiteGerm>()])
            Germs.AddGerm(germ);

        person.OnHurt(9.7f, null);
        Assert.Equal(13, game.All<Arrow_0>().Count);
        person.SatiationDegree = 10;
        person.Eat(game.InHand(person, Resources.Bread));
        Assert.Equal(10, person.SatiationDegree, tolerance: 0.01f);
        game.Pass(1);
        // A wound of 9.7 leaves 90.3 health and drops 9 gold, the whole points only.
        Assert.Equal((9f, 90.3f), (game.Stock(Resources.Gold), person.Health));
    }

    private static GermConfig Find<T>() => Germs.GermConfigs.First(germ => germ.germsUnit is T);
}
