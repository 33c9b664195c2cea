/*
 * Wakes one obelisk in exchange for kills, which are counted in OccultManager and not here. The
 * obelisk, and the price where it is not 10, have to be set before OnCreate runs, which reads the
 * icon, title and button text once. From then on the bound conditions follow the game: OnWork
 * pays, the button gives way to the notice, and the purse shows what is left.
 */
namespace Tidewright.Game.UI;

/// <summary>The window from which the player wakes an obelisk, for a price in kills.</summary>
public sealed class ObeliskInfoPanel : Component
{
    private const float WindowWidth = 620;

    public Obelisk obelisk = null!;

    /// <summary>The price.</summary>
    public float killCount = 10;

    private static float Kills => OccultManager.Instance.killCount;

    /// <summary>
    /// Tests the price again, whatever state the button is in. A price equal to the purse is
    /// enough: 10 kills at a price of 10 leave 0.
    /// </summary>
    public void OnWork()
    {
        if (obelisk.IsWork || killCount > Kills)
            return;
        obelisk.OnWork();
        OccultManager.Instance.killCount -= killCount;
    }

    protected override void OnCreate()
    {
        var workButton = Button(Picture.Named("ui/icons/occult"), Tr($"Wake it for {killCount:f0} kills"), OnWork)
            .Toned(Tone.Accept)
            .EnabledWhen(() => killCount <= Kills)
            .VisibleWhen(() => !obelisk.IsWork);
        var content = Column(
            Row(Icon(obelisk.DefaultIcon, 120), Label(obelisk.Explain).Grow()),
            Label(Tr("It is awake. Choose it on the chart to jump here.")).Accent().VisibleWhen(() => obelisk.IsWork),
            workButton
        );
        var purse = Row(Icon("ui/icons/occult"), Label(() => $"{MathF.Floor(Kills):f0}").Accent()).Gap(6);
        this.ShowWindow(obelisk.Title, content.Gap(18), corner: purse).Width(WindowWidth);
    }
}
