/*
 * Turns SDL's two numbers for a key, the character's keycode and the place's scancode, into the
 * engine's Key. The static constructor fills one table for each from runs of neighbouring codes,
 * and Find asks the character table first. Keys without an entry there, such as Return or the
 * arrows, are found by scancode.
 */
using static Tidewright.Engine.Input.Key;

namespace Tidewright.Desktop;

/// <summary>
/// Names a key by what is printed on it. Where that is nothing the game knows, as on a Cyrillic keyboard, it goes by
/// the key's place.
/// </summary>
internal static class KeyMap
{
    private static readonly Dictionary<int, Key> ByCharacter = [];
    private static readonly Dictionary<int, Key> ByScancode = [];

    static KeyMap()
    {
        Add(ByCharacter, 'a', Run(A, Z));
        Add(ByCharacter, '0', Run(Alpha0, Alpha9));
        Add(ByCharacter, ',', [Comma, Minus, Period, Slash]);
        Add(ByCharacter, '[', [LeftBracket, Backslash, RightBracket]);
        (ByCharacter['\''], ByCharacter[';'], ByCharacter['='], ByCharacter['`']) = (
            Quote,
            Semicolon,
            Key.Equals,
            BackQuote
        );

        // Scancodes are the usage numbers of a USB keyboard.
        Add(ByScancode, 4, [.. Run(A, Z), .. Run(Alpha1, Alpha9), Alpha0, Return, Escape, Backspace, Tab, Space]);
        // The run above ends with Space at 44. Code 50 is left out between this run and the next,
        // so each run needs its own first code.
        Add(ByScancode, 45, [Minus, Key.Equals, LeftBracket, RightBracket, Backslash]);
        Add(ByScancode, 51, [Semicolon, Quote, BackQuote, Comma, Period, Slash, CapsLock, .. Run(F1, F12)]);
        Add(ByScancode, 72, [Pause, Insert, Home, PageUp, Delete, End, PageDown]);
        Add(ByScancode, 79, [RightArrow, LeftArrow, DownArrow, UpArrow]);
        Add(ByScancode, 84, [KeypadDivide, KeypadMultiply, KeypadMinus, KeypadPlus, KeypadEnter]);
        Add(ByScancode, 89, [.. Run(Keypad1, Keypad9), Keypad0, KeypadPeriod]);
        Add(ByScancode, 224, [LeftControl, LeftShift, LeftAlt, LeftCommand]);
        Add(ByScancode, 228, [RightControl, RightShift, RightAlt, RightCommand]);
    }

    /// <summary>
    /// With a keycode of 1092, the Cyrillic letter on the A key, the first table has nothing and
    /// scancode 4 gives A. If both tables fail, the result is the default Key.
    /// </summary>
    public static Key Find(int keycode, int scancode) =>
        ByCharacter.TryGetValue(keycode, out var key) ? key : ByScancode.GetValueOrDefault(scancode);

    /// <summary>
    /// Takes what lies between two values of the enum, so it relies on letters, digits and function
    /// keys being numbered in order there.
    /// </summary>
    private static Key[] Run(Key first, Key last) =>
        [.. Enum.GetValues<Key>().Where(key => key >= first && key <= last)];

    /// <summary>
    /// Gives the keys consecutive codes: from ',' (44) come Comma 44, Minus 45, Period 46 and Slash
    /// 47. A code entered twice throws, which would make the whole class unusable.
    /// </summary>
    private static void Add(Dictionary<int, Key> map, int firstCode, Key[] keys)
    {
        foreach (var (index, key) in keys.Index())
            map.Add(firstCode + index, key);
    }
}
