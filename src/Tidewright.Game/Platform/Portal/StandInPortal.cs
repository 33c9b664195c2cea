namespace Tidewright.Game.Platform;

/// <summary>Stands where a real portal's library would: it logs what it is asked, agrees, and never asks to quit.</summary>
public sealed class StandInPortal : IPortalSdk
{
    public bool HasStoragePermission { get; set; } = true;

    public void RequestStoragePermission() => Note("asked for storage");

    public void FixBlackScreen() => Note("asked to watch the screen");

    public void ShowProtocol(PortalConfig config, PortalAnswer answered) => answered(0, "protocol accepted");

    public void Initialize(PortalConfig config, PortalAnswer activated, Action finished)
    {
        activated(0, "activated");
        finished();
    }

    public void ConfirmQuit(Action<bool> answered)
    {
        Note("asked whether to quit");
        answered(false);
    }

    public void AskSupport(string actionKey, PortalAnswer answered) => answered(0, "action supported");

    public int Perform(string actionKey) => 0;

    private static void Note(string what) => DevLog.Info("Portal stand-in: " + what);
}
