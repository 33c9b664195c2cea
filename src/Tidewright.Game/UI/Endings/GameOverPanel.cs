namespace Tidewright.Game.UI;

/// <summary>Opens when the last of the crew has died: the player gives the world up, or lets a new crew find the ship.</summary>
public sealed class GameOverPanel : Component
{
    /// <summary>The window in which the new crew arrives.</summary>
    public Template newJoinPanel = null!;

    private bool isDeleted;

    // A world that goes on after a loss may be lost again, also after a restart, so what it has earned is kept by its name.
    private static string CreditKey => "creditedExp/" + GameValue.Current.shipName;

    private static int CreditedExp => Settings.GetInt(CreditKey, 0, 0, int.MaxValue);

    private static int UncreditedExp => Math.Max(0, GameBaseData.GetExp() - CreditedExp);

    /// <summary>A new world owes nothing to an earlier one of the same name.</summary>
    public static void ForgetCredit() => Settings.Remove(CreditKey);

    public static void Restart()
    {
        GameManager.GameContinue();
        SceneMenuPanel.GoMainMenu(false);
    }

    /// <summary>Credits the run's experience to the profile and deletes the world with all its saves.</summary>
    public void OnDelete()
    {
        var earned = UncreditedExp;
        GameBaseData.Current.exp += earned;
        GameBaseData.Current.Save();
        Settings.SetInt(CreditKey, CreditedExp + earned);
        ArchiveManager.Instance.UnloadArchive();
        isDeleted = true;
    }

    public void OnWaitRolesJoin()
    {
        this.CloseWindow();
        MainSceneMenuPanel.Open(newJoinPanel);
    }

    protected override void OnCreate()
    {
        var expText = Label($"{UncreditedExp}").Accent();
        var deleteButton = Button(Tr("Claim it and delete this world"), OnDelete)
            .Toned(Tone.Warn)
            .VisibleWhen(() => !isDeleted);
        this.ShowWindow(
                Tr("All hands lost"),
                Column(
                    Row(
                        Icon("ui/icons/skull", 96),
                        Label(
                                Tr(
                                    $"After {GameValue.Current.currentPeriod:f0} days nobody is left aboard. The ship drifts on."
                                )
                            )
                            .Grow()
                    ),
                    Card(
                        Row(
                            Label(Tr("Renown from this voyage")),
                            expText,
                            Spacer(),
                            deleteButton,
                            Label(Tr("Claimed; the saves are deleted")).Dim().VisibleWhen(() => isDeleted)
                        )
                    ),
                    Row(
                        Spacer(),
                        Button(Tr("Main menu"), Restart),
                        Button(Tr("Wait for a new crew"), OnWaitRolesJoin).Toned(Tone.Accept)
                    )
                ),
                WindowFlags.Question
            )
            .Width(860);
        GameAudioManager.Instance.PlaySound(Sounds.Failure);
    }

    protected override void OnBeforeFirstFrame()
    {
        if (OptionController.Instance.IsPermanentDeath)
            OnDelete();
    }
}
