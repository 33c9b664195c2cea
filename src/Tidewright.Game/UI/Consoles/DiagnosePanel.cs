using System.Threading.Tasks;

namespace Tidewright.Game.UI;

/// <summary>Shows the end of the log and sends it to the developers, with the world if the player agrees.</summary>
public sealed class DiagnosePanel : Component
{
    private const int ShownCharacters = 3000;

    private string explain = "";
    private InputField address = null!;
    private Toggle archiveToggle = null!;
    private Task? sending;
    private Outcome outcome;

    private enum Outcome
    {
        None,
        Sending,
        Sent,
        Failed,
    }

    public void Init(string text) => explain = text[Math.Max(0, text.Length - ShownCharacters)..];

    /// <summary>
    /// Starts the send; the dialog says that it is under way and then how it ended. After a failure the player can try
    /// again; after a success the dialog stays until it is closed, so that the player reads it.
    /// </summary>
    public void SubmitReportClick()
    {
        if (outcome is Outcome.Sending or Outcome.Sent)
            return;
        try
        {
            sending = DiagnoseController.Instance.SendDiagnoseEmail(address.Text, archiveToggle.IsOn);
            outcome = Outcome.Sending;
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    protected override void OnFrame()
    {
        if (sending is not { IsCompleted: true } ended)
            return;
        sending = null;
        if (ended.Exception is { } error)
            Fail(error);
        else
            outcome = Outcome.Sent;
    }

    protected override void OnCreate()
    {
        var log =
            explain.Length == 0
                ? null
                : Card(
                    Scroll(Label(explain).Small().Dim()).Height(320).Do(view => view.NormalizedPosition = Vector2.Zero)
                );
        this.ShowWindow(
                Tr("Report a problem"),
                Column(log, ReportMail.IsConfigured ? Form() : WhereTheLogIs()),
                WindowFlags.Modal | WindowFlags.Top
            )
            .Width(1000);
    }

    private void Fail(Exception error)
    {
        outcome = Outcome.Failed;
        DevLog.Warning("The report could not be sent: " + error.GetBaseException().Message);
    }

    private static Column WhereTheLogIs() =>
        Column(
            Label(Tr("This copy of the game cannot send reports. Its log is kept here:")),
            Label(DiagnoseController.logFilePath).Accent(),
            Row(Spacer(), Button(Tr("Open data folder"), () => GameLoop.Host.Open(UserData.Folder)))
        );

    private Column Form() =>
        Column(
            Label(Tr("The game's log is sent to its developers.")),
            address = InputField(placeholder: Tr("How to reach you, if you like")).Filtered().Named("Contact"),
            // The line is kept while there is nothing to say, so that the button does not move under the pointer.
            Label(() =>
                    outcome switch
                    {
                        Outcome.None => " ",
                        Outcome.Sending => Tr("Sending the report…"),
                        Outcome.Sent => Tr("The report has been sent. Thank you."),
                        _ => Tr("The report could not be sent. You may try again."),
                    }
                )
                .Bound(it => it.Color = outcome == Outcome.Failed ? Theme.Fire : Theme.Text),
            Row(
                archiveToggle = Toggle(Tr("Include this world's saves"))
                    .EnabledWhen(() => ArchiveManager.Instance.Exists()),
                Spacer(),
                Button(Tr("Send"), SubmitReportClick)
                    .Toned(Tone.Accept)
                    .EnabledWhen(() => outcome is not (Outcome.Sending or Outcome.Sent))
            )
        );
}
