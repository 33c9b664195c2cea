/*
 * Checks how a person's buffer queues, starts, replaces, ends and saves states. AddBuff only puts
 * a state in the waiting list and a later Step starts it, so the tests step before they look at
 * Buffs. Where a special effect is needed, Record registers it in the shared configuration and
 * returns the id to add.
 */
namespace Tidewright.Game.Tests.Crew;

public sealed class BufferTests
{
    [Fact]
    public void ARefreshedStateReplacesTheRunningOneWithoutAGap()
    {
        using var game = TestGame.SmallSea();
        var person = game.Crew[0];
        var strength = person.Strength;
        for (var round = 0; round < 3; round++)
        {
            person.Buffer.AddBuff(Buffs.Warlike);
            game.Step();
            Assert.Single(person.Buffer.Buffs, buff => buff.buffConfig.id == Buffs.Warlike);
            // The bonus is one over the starting strength in each round, not 1, 2, 3, so the old
            // state is taken back when its refresh starts.
            Assert.Equal((strength + 1, true), (person.Strength, person.isForcedTask));
        }
        Assert.Null(person.Buffer.AddBuff(-1));
    }

    [Fact]
    public void ABuffAddedByAnothersStartWaitsForTheNextPass()
    {
        using var game = TestGame.SmallSea();
        var buffer = game.Crew[0].Buffer;
        buffer.AddBuff(Record(new Contagion()));
        game.Step();
        // Contagion adds Elated from inside its own Start. During that pass Elated may only wait;
        // the second step starts it.
        Assert.NotNull(buffer.FindBuffWait(Buffs.Elated));
        game.Step();
        Assert.NotNull(buffer.FindBuff(Buffs.Elated));
    }

    [Fact]
    public void AStatesHealthBonusIsNotSaved()
    {
        using var game = TestGame.SmallSea();
        game.Crew[0].Buffer.AddBuff(Record(new BaseStateRoleEffect { healthMax = 40, durationTime = 99 }));
        game.Step();
        Assert.Equal(140, game.Crew[0].HealthMax);
        // The live maximum is 100 + 40. The load gives 100, so the bonus was not written into the
        // saved maximum.
        Assert.Equal(100, game.SaveAndLoad().Crew[0].HealthMax);
    }

    [Fact]
    public void AnItemThatEndsStillTicksItsChanceAndTakesBackWhatItsStartLeft()
    {
        using var game = TestGame.SmallSea();
        var buffer = game.Crew[0].Buffer;
        var (rolls, undone) = (0, 0);
        buffer.AddBuff(Record(new OverAtOnce(() => rolls++, () => undone++)));
        game.Step();
        Assert.Empty(buffer.Buffs);
        Assert.Equal((1, 1), (rolls, undone));
    }

    private static int Record(BuffEffect effect)
    {
        var record = new BuffConfig
        {
            id = 9000,
            buffKind = BuffKind.State,
            buffEffect = effect,
        };
        // Every caller uses the same id, so a new record overwrites the previous one.
        ConfigurationManager.Instance.BuffConfigItems[record.id] = record;
        return record.id;
    }

    // A state whose cause is gone by its first work, and which is dropped without an end.
    private sealed class OverAtOnce(Action roll, Action takeBack) : StateBuffRoleEffect
    {
        public override void Start(BuffItem buff)
        {
            base.Start(buff);
            buff.NowAndThen(1, roll);
            // With no wait the roll is due on the first pass, which is also the last, as IsOver is
            // true from the start.
            buff.rateTimeMax = 0;
            buff.AtEnd(takeBack);
        }

        protected override bool IsOver(Person person) => true;
    }

    private sealed class Contagion : BuffEffect
    {
        public override void Start(BuffItem buff) => buff.Carrier.Buffer.AddBuff(Buffs.Elated);
    }
}
