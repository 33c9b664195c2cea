namespace Tidewright.Game.UI;

/// <summary>Says that a save has been brought up to this version of the game.</summary>
public sealed class VersionIteratorPanel(string version) : Component
{
    protected override void OnCreate() =>
        this.Show(
            Label(Tr($"This save has been upgraded from version {version} to {Constants.appVersion}.")).Dim().Centered()
        );
}
