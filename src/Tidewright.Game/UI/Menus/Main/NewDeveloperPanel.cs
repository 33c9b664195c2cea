/*
 * Rolls the credits by moving a scroll bar from 1 down to 0. OnCreate builds the page once from
 * the credits list, OnActivated puts the bar at its start and switches the music, and OnFrame
 * lowers the bar until it runs out or Escape is pressed. Both endings, like the page's back
 * button, go through Leave, which returns to the main page and its music.
 */
namespace Tidewright.Game.UI;

/// <summary>The credits, which roll by to their own music and then give way to the main page.</summary>
public sealed class NewDeveloperPanel : Component
{
    private const float ViewHeight = 640;

    public List<Credit> credits = [];

    /// <summary>Units a second.</summary>
    public float rollSpeed = 70;

    private MainMenuPanel mainMenuPanel = null!;
    private ScrollView scrollRect = null!;

    protected override void OnCreate()
    {
        mainMenuPanel = GetInParents<MainMenuPanel>()!;
        var content = Column(
            credits
                .Where(credit => !credit.isPublisher || !VersionMode.isMQuorv)
                .Select(credit => Column(Heading(credit.title).Accent().Centered(), Label(credit.text).Centered()))
        );
        scrollRect = Scroll(content.Gap(64).Pad(40, ViewHeight * 0.6f)).Height(ViewHeight);
        this.Show(MenuKit.Page(Tr("Credits"), Leave, scrollRect).Width(860));
    }

    protected override void OnActivated()
    {
        // OnFrame leaves at 0, so a roll that once reached its end would close at once on the next
        // visit without this reset.
        scrollRect.VerticalBar.Value = 1;
        MusicMgr.GetInstance().PlayBKMusic("music-credits");
    }

    protected override void OnFrame()
    {
        // The bar holds a fraction of the content, so the speed is divided by the content's
        // height: at 70 units a second, 2800 units of content lose 0.025 a second and take 40
        // seconds. While the height is still 0 the bar waits, which avoids a division by zero.
        if (scrollRect.VerticalBar.Value <= 0 || Keyboard.WasPressed(Key.Escape))
            Leave();
        else if (scrollRect.Content.Area.Height is > 0 and var height)
            scrollRect.VerticalBar.Value -= Time.RealDelta * rollSpeed / height;
    }

    private void Leave()
    {
        mainMenuPanel.ReturnMainMenuClick();
        MainMenuPanel.ReturnMainBGM();
    }

    public sealed class Credit
    {
        public LocalText title = LocalText.Empty;
        public LocalText text = LocalText.Empty;

        /// <summary>The portal edition, which has a publisher of its own, leaves it out.</summary>
        public bool isPublisher;
    }
}
