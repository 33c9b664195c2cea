/*
 * Queues input faster than frames go by and checks how it is spread over them, so that no press is
 * lost. Events are put into InputQueue, and Frames then steps the host and reads the keyboard or
 * pointer once after each step. The fixture provides the host, the spawned object and the log of
 * its hooks.
 */
using Tidewright.Engine.Tests.Scenes;

namespace Tidewright.Engine.Tests.Input;

public sealed class InputQueueTests : HookFixture
{
    [Fact]
    public void Two_taps_within_one_frame_show_for_a_frame_each()
    {
        foreach (var isDown in new[] { true, false, true, false })
            InputQueue.Key(Key.D, isDown);

        // The first frame takes the first press alone, the second takes the release together with
        // the second press, and the third takes the last release.
        Assert.Equal(
            [(true, 1f), (true, 1f), (false, 0f)],
            Frames(3, () => (Keyboard.WasPressed(Key.D), Keyboard.Horizontal))
        );
    }

    [Fact]
    public void A_chord_let_go_within_the_frame_of_its_key_is_seen_whole()
    {
        InputQueue.Key(Key.LeftControl, isDown: true);
        Host.Step();
        foreach (var (key, isDown) in new[] { (Key.A, true), (Key.A, false), (Key.LeftControl, false) })
            InputQueue.Key(key, isDown);

        // Releasing A has to wait for the next frame, and the release of Control queued behind it
        // waits too; otherwise the shortcut would be seen without its modifier.
        Assert.Equal(
            [(true, true), (false, false)],
            Frames(2, () => (Keyboard.WasPressed(Key.A), Keyboard.IsControlHeld))
        );
    }

    [Fact]
    public void A_click_shorter_than_a_frame_happens_where_it_was_made()
    {
        InputQueue.Move(new Vector2(5, 0));
        InputQueue.Button(PointerButton.Left, isDown: true);
        InputQueue.Button(PointerButton.Left, isDown: false);
        InputQueue.Move(new Vector2(9, 0));

        // The move, the press, the release and the second move get a frame each, so the click is
        // both pressed and released at 5 and not at 9.
        Assert.Equal(
            [(5f, false, false), (5f, true, false), (5f, false, true), (9f, false, false)],
            Frames(4, () => (Pointer.Position.X, Pointer.WasPressed(), Pointer.WasReleased()))
        );
    }

    [Fact]
    public void Focus_notices_come_in_pairs_and_a_loss_lets_go_of_the_keys()
    {
        Spawn("a");
        InputQueue.Key(Key.W, isDown: true);
        Host.Step();
        Log.Clear();
        foreach (var hasFocus in new[] { true, false, false, true })
            InputQueue.Focus(hasFocus);
        Host.Step();

        // The host already has the focus, so the first notice and the repeated loss change
        // nothing; one blur and one focus remain, both ahead of the frame.
        AssertLog("a.blur a.focus a.frame");
        Assert.False(Keyboard.IsHeld(Key.W));
    }

    private List<T> Frames<T>(int count, Func<T> read) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    Host.Step();
                    return read();
                }),
        ];
}
