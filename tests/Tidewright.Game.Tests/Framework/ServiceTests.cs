/*
 * Pins down the behaviour of shared services: the event bus, selection, pauses, the clock, attack
 * music and the geometry and random helpers. Apart from the first and last tests, each opens a
 * small sea, since these services are reached through static members and act on the running game.
 */
namespace Tidewright.Game.Tests.Framework;

public sealed class ServiceTests
{
    [Fact]
    public void The_bus_calls_the_listeners_that_it_had_when_triggered_and_keeps_a_names_kind()
    {
        var bus = new EventCenter();
        List<string> calls = [];
        void Leaver()
        {
            calls.Add("leaver");
            // Leaving in the middle of a trigger must not make the bus skip the listener that
            // follows, so the stayer is heard in both rounds and the leaver in the first.
            bus.RemoveEventListener("bell", Leaver);
        }
        bus.AddEventListener("bell", Leaver);
        bus.AddEventListener("bell", () => calls.Add("stayer"));
        bus.EventTrigger("bell");
        // The name already belongs to listeners without an argument, so one that takes an int is
        // refused.
        Assert.Throws<InvalidOperationException>(() => bus.AddEventListener<int>("bell", _ => { }));
        bus.EventTrigger("bell");
        bus.EventTrigger("unheard");

        Assert.Equal(["leaver", "stayer", "stayer"], calls);
    }

    [Fact]
    public void Every_setting_of_the_selection_is_announced_the_same_entity_again_too()
    {
        using var game = TestGame.SmallSea();
        var chair = game.Place<Construction>("chair", 2, 2);
        List<Entity?> heard = [];
        EventCenter.GetInstance().AddEventListener<Entity?>(EventStatement.UpdateSelectEntity, heard.Add);

        PlayerController.SelectorEntity = chair;
        PlayerController.SelectorEntity = chair;
        PlayerController.SelectorEntity = null;
        PlayerController.SelectorEntity = null;

        Assert.Equal([chair, chair, null, null], heard);
    }

    [Fact]
    public void Pauses_nest_and_refuse_a_change_of_speed()
    {
        using var game = TestGame.SmallSea();
        GameManager.GameMultipleSpeed(2);
        GameManager.GamePause();
        // Losing the focus is a second pause on top of GamePause. Regaining it lifts one, so the
        // scale stays 0 until GameContinue, and then returns to 2 because the 3 was refused.
        InputQueue.Focus(false);
        game.Step();
        GameManager.GameMultipleSpeed(3);
        InputQueue.Focus(true);
        game.Step();
        Assert.Equal(0, Time.Scale);

        GameManager.GameContinue();
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void The_clock_announces_dawn_then_the_day_then_the_slot_once_however_far_it_jumps()
    {
        using var game = TestGame.SmallSea();
        game.SetDay(0.99f);
        List<string> calls = [];
        GameTimeManager.Instance.TimeIndexUpdateAction += () => calls.Add("slot");
        GameTimeManager.Instance.PeriodUpdateAction += () => calls.Add("day");
        GameTimeManager.Instance.DayChangeAction += isDay => calls.Add(isDay ? "dawn" : "dusk");
        // The jump passes several dawns and dusks, yet a single dawn is announced and no dusk.
        game.SetDay(9.01f);
        game.Step(5);

        Assert.Equal(["dawn", "day", "slot"], calls);
        Assert.True(game.World.isFullMoon);
    }

    [Fact]
    public void Attack_music_lasts_ten_seconds_past_the_last_blow()
    {
        using var game = TestGame.SmallSea();
        string? Track() => MusicMgr.GetInstance().BGMAudioSource?.Sound?.Key;
        GameAudioManager.Instance.AttackBGM(true);
        game.Pass(4);
        GameAudioManager.Instance.AttackBGM(true);
        // This is 13 seconds after the first blow but 9 after the second, so the music still
        // plays; three more make 12 and end it.
        game.Pass(9);
        Assert.Equal("music-attack", Track());

        game.Pass(3);
        Assert.NotEqual("music-attack", Track());
    }

    [Fact]
    public void Geometry_and_picks_keep_their_quirks()
    {
        // Halves go to the even digit: 0.25 gives 0.2 and 0.35 gives 0.4.
        Assert.Equal([0.2f, 0.4f, -0.2f], new[] { 0.25f, 0.35f, -0.25f }.Select(BaseValueUtil.Round));
        Assert.Equal(new Cell(-1, -2), BaseValueUtil.PointRotateWithOrign(180, new Cell(1, 2)));
        Assert.Equal(-90, BaseValueUtil.VectorAngle(Vector2.UnitX, Vector2.UnitY));
        // The first item always ends up last, whatever the shuffle does with the others.
        Assert.Equal('a', BaseValueUtil.DisorderItems("abcdef")[^1]);
        Assert.Null(BaseValueUtil.GetRandomList([1, 2], 3));
        // Without any weight the index is the count, one past the end, so a caller must check it.
        Assert.Equal(2, BaseValueUtil.GetRandomQueueIndex([0, 0]));
        // The point lies on the circle of that radius, not somewhere inside it.
        Assert.Equal(7, BaseValueUtil.GetRandomRangePoint(7).Length(), 3);
    }
}
