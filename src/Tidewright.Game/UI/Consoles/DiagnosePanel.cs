namespace Tidewright.Game.UI;

/// <summary>Shows the end of the log and sends it to the developers, with the world if the player agrees.</summary>
public sealed class DiagnosePanel : Component
{
    private const int ShownCharacters = 3000;

    private string explain = "";
    private InputField address = null!;
    private Toggle archiveToggle = null!;
    private bool hasFailed;

    public void Init(string text) => explain = text[Math.Max(0, text.Length - ShownCharacters)..];

    /// <summary>After a failure the dialog stays, so that the player can try again.</summary>
    public void SubmitReportClick()
    {
        try
        {
            DiagnoseController.Instance.SendDiagnoseEmail(address.Text, archiveToggle.IsOn);
            this.CloseWindow();
        }
        catch (Exception error)
        {
            hasFailed = true;
            DevLog.Warning("The report could not be sent: " + error.GetBaseException().Message);
        }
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
            Label(Tr("The report could not be sent. You may try again."))
                .Tinted(Theme.Fire)
                .VisibleWhen(() => hasFailed),
            Row(
                archiveToggle = Toggle(Tr("Include this world's saves"))
                    .EnabledWhen(() => ArchiveManager.Instance.Exists()),
                Spacer(),
                Button(Tr("Send"), SubmitReportClick).Toned(Tone.Accept)
            )
        );
}
