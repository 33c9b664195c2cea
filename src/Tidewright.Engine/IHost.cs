namespace Tidewright.Engine;

/// <summary>What the engine needs of the world outside: a real window, or a stand-in for tests and tools.</summary>
public interface IHost
{
    string DataFolder { get; }

    /// <summary>The user's language as a two-letter code.</summary>
    string SystemLanguage { get; }

    /// <summary>The size of the picture in pixels.</summary>
    Cell ScreenSize { get; }
    bool IsFullScreen { get; set; }
    bool IsCursorVisible { get; set; }

    /// <summary>Keeps the pointer inside the window while that has the focus.</summary>
    bool IsCursorConfined { get; set; }
    string Clipboard { get; set; }

    /// <summary>Shows a picture as the pointer, with its pivot as the tip; none gives the system's arrow.</summary>
    void SetCursor(Picture? picture);

    /// <summary>Lets typed text through while a field has the focus; input methods show their choices by it.</summary>
    void SetTextEntry(Rect? field);

    /// <summary>Opens a link or a folder with the system.</summary>
    void Open(string linkOrFolder);

    /// <summary>The system's own picker; null when the player cancels.</summary>
    string? PickFile(string title, params string[] extensions);

    /// <inheritdoc cref="PickFile"/>
    string? PickFolder(string title);

    /// <summary>
    /// Whether what a frame drew into a texture is still there in the frames after, as on a device that plays every frame.
    /// A host that plays only the frames that it captures needs every texture drawn in each.
    /// </summary>
    bool KeepsTargets { get; }

    /// <summary>The last frame that was shown, as a PNG at a share of the screen's size.</summary>
    byte[] CapturePng(float scale = 1);

    /// <summary>
    /// Like <see cref="CapturePng"/>, but only the frame is read now: what it gives encodes it, and may be called on any
    /// thread and later.
    /// </summary>
    Func<byte[]> CapturePngLater(float scale = 1);

    void Quit();
}
