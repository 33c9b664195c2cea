/*
 * Names the first launch check that failed and shows it in a modal window with the refusal sound.
 * Init turns the launch state into the id of one part, and OnCreate reads that id once while it
 * builds the window, so Init has to run first for the part to be named.
 */
namespace Tidewright.Game.UI;

/// <summary>Says why the star ship did not lift off.</summary>
public sealed class StarShipCheckLaunchPanel : Component
{
    private int? missing;

    /// <summary>
    /// The arms are tried from the top and the first match wins, so only one part is named: with
    /// both isBiopak and isThruster false, the biopack is reported and the thruster waits for the
    /// next try. Null means that all four checks passed, and OnCreate then leaves that line out.
    /// </summary>
    public void Init(StarShipCore.LaunchState state) =>
        missing = state switch
        {
            { isMain: false } => EntityIds.StarBody,
            { isBiopak: false } => EntityIds.StarBiopack,
            { isThruster: false } => EntityIds.StarThruster,
            { isConnect: false } => EntityIds.StarConnector,
            _ => null,
        };

    protected override void OnCreate()
    {
        var shortConText = missing is { } part ? PartLine(Tr("Missing or not running:"), part) : null;
        var linkText = PartLine(Tr("Every part, the core too, must touch a"), EntityIds.StarConnector);
        var hint = Label(Tr("The thruster runs only with fuel in its tank.")).Dim();
        this.ShowWindow(
                Tr("Launch aborted"),
                Column(shortConText, linkText, hint, Row(Spacer(), Button(Tr("Sail on"), this.CloseWindow))),
                WindowFlags.Modal
            )
            .Width(720);
        GameAudioManager.Instance.PlaySound(Sounds.Refuse);
    }

    private static Column PartLine(string text, int entityId)
    {
        var part = ConfigurationManager.Instance.EntityConfigItems[entityId];
        var title = ColorUtil.SetTextColor(part.title, ColorKind.Red);
        return Card(Row(Icon(part.Construction?.showSprite, 64), Label($"{text}  {title}").Grow()));
    }
}
