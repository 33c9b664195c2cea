namespace Tidewright.Game.Platform;

/// <summary>What the portal edition has on its title page in place of the desktop's links: the portal's pages and notices.</summary>
public sealed class MainMenuAdapt : Component
{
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
                    Label(Tr("版本：") + Constants.appVersion).Outlined()
                )
                .At(Anchor.TopLeft, 24)
        );
    }
}
