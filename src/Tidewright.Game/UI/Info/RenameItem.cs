namespace Tidewright.Game.UI;

/// <summary>A name with a pencil beside it, which turns it into a text field. Hotkeys rest while the player types.</summary>
public sealed class RenameItem(Func<string> name, Action<string> onRename) : Component
{
    private const int LongestName = 24;

    private InputField inputField = null!;

    /// <summary>The world whose key lock is held, while editing.</summary>
    private GameManager? lender;

    public void OnBegin()
    {
        if (lender is not null)
            return;
        lender = GameManager.Instance;
        lender.KeyLockDepth++;
        inputField.SetTextSilently(name());
        inputField.IsVisible = true;
        inputField.Focus();
    }

    public void OnAccept()
    {
        if (lender is null)
            return;
        GiveBackLock();
        inputField.IsVisible = false;
        // An emptied field would leave a nameless crew member in every list and feed line: it keeps the old name.
        onRename(string.IsNullOrWhiteSpace(inputField.Text) ? name() : inputField.Text);
    }

    protected override void OnCreate()
    {
        inputField = InputField().Filtered().LockedOnPortal().Grow();
        (inputField.MaxLength, inputField.IsVisible) = (LongestName, false);
        inputField.EditEnded += _ => OnAccept();
        var renameButton = VersionMode.isMQuorv
            ? null
            : IconButton("pencil", () => Tr("Rename"), OnBegin).Toned(Tone.Quiet);
        this.Show(
            Row(Row(Heading(name).OneLine().Grow(), renameButton).Grow().VisibleWhen(() => lender is null), inputField)
        );
    }

    protected override void OnDestroyed() => GiveBackLock();

    private void GiveBackLock()
    {
        lender?.KeyLockDepth -= 1;
        lender = null;
    }
}
