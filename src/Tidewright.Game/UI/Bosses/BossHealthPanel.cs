/*
 * ShowFor adds a panel for one boss to the HUD's low notices, OnCreate builds the row, and OnFrame
 * watches for the boss's end.
 */
namespace Tidewright.Game.UI;

/// <summary>A boss's name and health across the foot of the HUD, for as long as the boss is there.</summary>
public sealed class BossHealthPanel : Component
{
    /// <summary>
    /// Must be set in the initializer, as ShowFor does, because OnCreate reads it.
    /// </summary>
    public Biology Biology { get; init; } = null!;

    public static void ShowFor(Biology boss) =>
        MainSceneMenuPanel
            .Instance.gameBasePanel.lowNoticeRoot.Require<Widget>()
            .Append(new BossHealthPanel { Biology = boss });

    protected override void OnCreate()
    {
        var nameText = Label(Biology.Title).Bold().OneLine().Grow();
        // The casts drop fractions: 0.6 health of 50 reads 0/50 while the bar still gets 0.012.
        var healthText = Label(() => $"{(int)Biology.Health}/{(int)Biology.HealthMax}").Dim();
        var slider = Bar(() => Biology.Health / Biology.HealthMax, Theme.Red).Height(18);
        this.Show(
            Row(Icon(Biology.DefaultIcon, 64), Column(Row(nameText, healthText), slider).Gap(4).Grow())
                .Backed(GameBasePanel.NoticePlate)
                .Pad(14, 6)
                .Width(620)
                .ClickThrough()
        );
    }

    protected override void OnFrame()
    {
        if (!Biology.Exists())
            SceneObject.Destroy();
    }
}
