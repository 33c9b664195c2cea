/*
 * Checks the thresholds at which a person's condition changes: needs that raise states and tips,
 * inspiration that raises levels, equipment that wears out and states that show a face. Each test
 * sets the value just short of or at its limit, lets the game run briefly and reads the result
 * from the person and from the shared panels or managers.
 */
namespace Tidewright.Game.Tests.Crew;

public sealed class ConditionTests
{
    [Fact]
    public void AMildNeedTipsOnceEvenWhenHeatComesWithItWhileASevereOneDoesNot()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var (starving, hungry) = (game.Crew[0], game.Crew[1]);
        var tips = TipPanel.Instance.tips;

        starving.SatiationDegree = 0;
        game.PassUntil(() => Has(starving, Buffs.Starving), 1.5f);
        Assert.False(Has(starving, Buffs.Hungry));
        // Satiation 0 leads straight to Starving, without Hungry beside it, and adds no tip. The
        // second person, at 15, gets the mild state and the tip.
        Assert.False(tips.ContainsKey(Tips.InNeed));

        (hungry.SatiationDegree, hungry.temperature) = (15, 90);
        game.PassUntil(() => Has(hungry, Buffs.Hungry), 1.5f);
        Assert.True(Has(hungry, Buffs.Hot));
        // Splitting on the name gives one piece more than the name has occurrences: named once,
        // the text falls into two pieces, and 2 - 1 = 1.
        var named = tips[Tips.InNeed].Details.Split(hungry.fullName).Length - 1;
        Assert.Equal(1, named);
        Assert.DoesNotContain(starving.fullName, tips[Tips.InNeed].Details);
    }

    [Fact]
    public void EveryLevelGainedIsOnePointForResearchAndTheTopLevelIsCountedWhenReached()
    {
        using var game = TestGame.SmallSea();
        var unit = game.Crew[0].inspirationUnit;
        var research = TechTreeManager.Instance;
        var (points, topped) = (research.Inspiration, AchievementManager.Instance.LvMaxCount);
        (unit.speeds, unit.InspirationValue, unit.breakLimitRate) = ([1, 1, 2], 1.9f, 1);

        unit.GetInspiration(1);
        // Going from 1.9 to 2.9 passes one whole level, which is worth one research point.
        Assert.Equal((2.9f, points + 1), (unit.InspirationValue, research.Inspiration), Close);
        Assert.NotNull(game.Crew[0].Buffer.FindBuffAll(Buffs.Breakthrough));
        unit.GetInspiration(1);
        unit.GetInspiration(1);
        Assert.Equal((4.9f, points + 2), (unit.InspirationValue, research.Inspiration), Close);
        Assert.Equal(topped, AchievementManager.Instance.LvMaxCount);

        (unit.speeds, unit.InspirationValue) = ([1, 1, 1], 2.5f);
        unit.GetInspiration(1);
        Assert.Equal(topped + 1, AchievementManager.Instance.LvMaxCount);
    }

    [Fact]
    public void AWornOutItemComesOffIntoTheHoldsAndTheItemsAfterItAreSparedThatFrame()
    {
        using var game = TestGame.SmallSea();
        var person = game.Crew[0];
        // The type is compared exactly, so goods with an effect derived from EquipEffect are
        // passed over and nothing but wear acts on the person.
        var gear = ConfigurationManager
            .Instance.EntityResourceConfigItems.Values.First(goods =>
                goods.effects is [var only] && only.GetType() == typeof(EquipEffect)
            )
            .id;
        for (var i = 0; i < 3; i++)
            person.WearEquip(game.InHand(person, gear));
        var (first, worn, last) = (person.RoleBag.Equip[0], person.RoleBag.Equip[1], person.RoleBag.Equip[2]);
        var (firstLife, lastLife) = (first.useLife, last.useLife);
        worn.useLife = 0;

        game.Step();
        Assert.Equal([first, last], person.RoleBag.Equip);
        Assert.True(first.useLife < firstLife);
        // Removing the worn item ends the wear pass for this frame: the item before it has already
        // lost life, the one after it has not. Next frame it wears again.
        Assert.Equal(lastLife, last.useLife);
        Assert.Equal((HoldState.Hold, 1f), (worn.HoldState, game.Stock(gear)));
    }

    [Theory]
    [InlineData(Buffs.Hungry, "crew/faces/hungry")]
    [InlineData(Buffs.Thirsty, "crew/faces/thirsty")]
    [InlineData(Buffs.Sleepy, "crew/faces/sleepy")]
    [InlineData(Buffs.Depressed, "crew/faces/sad")]
    [InlineData(Buffs.Cold, null)]
    [InlineData(Buffs.Mourning, null)]
    [InlineData(Buffs.Afraid, null)]
    public void OnlyTheWantsOfTheBodyAndLowSpiritsShowAFace(int state, string? face)
    {
        using var game = TestGame.SmallSea();
        var bubble = game.Crew[0].BubbleFace;
        game.Crew[0].Buffer.AddBuff(state);
        game.Step();
        // A null face in the table means that the bubble must stay hidden, not that it shows an
        // empty picture.
        Assert.Equal(face is not null, bubble.dialogBox.IsActiveSelf);
        if (face is not null)
            Assert.Equal(face, bubble.face.picture?.Key);
    }

    private static bool Close((float, float) expected, (float, float) actual) =>
        MathF.Abs(expected.Item1 - actual.Item1) < 1e-4f && MathF.Abs(expected.Item2 - actual.Item2) < 1e-4f;

    // Queued ones included, so that what one check adds is seen at once.
    private static bool Has(Person person, int buff) => person.Buffer.FindBuffAll(buff) is not null;
}
