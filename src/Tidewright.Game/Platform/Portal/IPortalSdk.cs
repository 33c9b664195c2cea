namespace Tidewright.Game.Platform;

/// <summary>What the portal's SDK is started with.</summary>
public sealed record PortalConfig(
    string GameKey,
    bool IsDebug = false,
    int Orientation = 0,
    bool IsNotchCompatible = true
);

/// <summary>An answer of the portal: a code and a message.</summary>
public delegate void PortalAnswer(int code, string message);

/// <summary>What the portal edition needs of the phone and of the portal's own library.</summary>
public interface IPortalSdk
{
    bool HasStoragePermission { get; }

    void RequestStoragePermission();

    /// <summary>Keeps the screen from staying black when the game comes back to the front.</summary>
    void FixBlackScreen();

    void ShowProtocol(PortalConfig config, PortalAnswer answered);

    void Initialize(PortalConfig config, PortalAnswer activated, Action finished);

    void ConfirmQuit(Action<bool> answered);

    void AskSupport(string actionKey, PortalAnswer answered);

    int Perform(string actionKey);
}
