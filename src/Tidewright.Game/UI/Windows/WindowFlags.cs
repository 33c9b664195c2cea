namespace Tidewright.Game.UI;

/// <summary>What a window does to the game while it is open.</summary>
[Flags]
public enum WindowFlags
{
    None = 0,

    /// <summary>Hotkeys rest.</summary>
    KeyLock = 1,

    /// <summary>The player may dismiss it: it has a close button, and the menu key closes it when it is the topmost.</summary>
    EscKey = 2,

    /// <summary>The game and the camera stand still, and what lies behind is dimmed.</summary>
    Pause = 4,

    /// <summary>It stays above windows that open after it.</summary>
    Top = 8,

    /// <summary>
    /// It opens by itself and leaves the game running, so it stands where it hides no open window, and the least of
    /// the ship and the HUD.
    /// </summary>
    ClearOfShip = 16,

    Modal = KeyLock | EscKey | Pause,

    /// <summary>A modal window that only its own buttons close.</summary>
    Question = KeyLock | Pause,
}
