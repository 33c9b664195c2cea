namespace Tidewright.Game.Framework;

/// <summary>Turns the few keys that act everywhere into "KeyDown" and "KeyUp" on the bus, while anyone asks for them.</summary>
public sealed class InputMgr : BaseManager<InputMgr>
{
    private int number;

    public InputMgr() => MonoMgr.GetInstance().AddUpdateListener(CheckKeys);

    public void StartOrEndCheck(bool isOpen) => number += isOpen ? 1 : -1;

    private void CheckKeys()
    {
        if (number < 1)
            return;
        // The two keys that the player may rebind are read afresh, so that a new binding acts at once.
        ReadOnlySpan<Key> keys =
        [
            Key.A,
            Key.D,
            Key.W,
            Key.S,
            PlayerKeyboard.MoveHomeCameraKey,
            Key.Return,
            Key.BackQuote,
            PlayerKeyboard.EscMenuKey,
        ];
        // A key that a binding doubles, such as the home view on W, is announced once, not twice to each listener.
        for (var i = 0; i < keys.Length; i++)
            if (!keys[..i].Contains(keys[i]))
                CheckKey(keys[i]);
    }

    private static void CheckKey(Key key)
    {
        if (Keyboard.WasPressed(key))
            EventCenter.GetInstance().EventTrigger(EventStatement.KeyDown, key);
        if (Keyboard.WasReleased(key))
            EventCenter.GetInstance().EventTrigger("KeyUp", key);
    }
}
