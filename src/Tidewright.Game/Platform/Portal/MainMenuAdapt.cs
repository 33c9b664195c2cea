namespace Tidewright.Game.Platform;

/// <summary>What the portal edition has on its title page in place of the desktop's links: the portal's pages and notices.</summary>
public sealed class MainMenuAdapt : Component
{
    /// <summary>The height of the title page's entries on a phone, where a thumb presses them.</summary>
    public const float buttonsPanelSize = 92;

    /// <summary>The size of the entries' captions there; their smaller lines keep theirs.</summary>
    public const float buttonTitleSize = 28;

    /// <summary>The title page's row of entries.</summary>
    public Widget? buttonsPanel;

    public static void GameHubClick() => MQuorvSdkLaunch.DoOpenGameHub();

    public static void ShowAgeTipPanel() =>
        MessageWindow.Tell(
            Tr("Age notice"),
            Tr("This game suits players of twelve and over. It has cartoon fighting, and no chat or purchases.")
        );

    /// <summary>On a screen twice as wide as high, the interface follows the height.</summary>
    public static void AdaptPlatform(MainOptionPanel optionPanel)
    {
        var (width, height) = GameLoop.Host.ScreenSize;
        if (VersionMode.isMQuorv && width / height > 1)
            optionPanel.OnValueCanvasScaler(1);
    }

    protected override void OnCreate()
    {
        SceneObject.Add<MQuorvSdkLaunch>();
        this.Show(
            Row(
                    Button(Tr("Forum"), GameHubClick),
                    Button(Tr("Feedback"), MQuorvSdkLaunch.DoOpenGameDetail),
                    Button(Tr("Age notice"), ShowAgeTipPanel),
                    Column(
                            Label(Tr("版本：") + Constants.appVersion).Outlined(),
                            Label(Tr("Published on this game portal")).Small().Outlined()
                        )
                        .Gap(0)
                )
                .At(Anchor.TopLeft, 24)
        );
    }

    protected override void OnBeforeFirstFrame()
    {
        if (buttonsPanel is null)
            return;
        foreach (var entry in buttonsPanel.SceneObject.GetAllInChildren<Button>())
            if (entry.FixedHeight is not null)
                entry.FixedHeight = buttonsPanelSize;
        foreach (var caption in buttonsPanel.SceneObject.GetAllInChildren<Label>())
            if (caption.Size >= Theme.TextSize)
                caption.Size = buttonTitleSize;
    }
}
