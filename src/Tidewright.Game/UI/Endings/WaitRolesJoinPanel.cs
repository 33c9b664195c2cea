namespace Tidewright.Game.UI;

/// <summary>After the loss of the crew, hurries time along with the HUD hidden while strangers come aboard one by one.</summary>
public sealed class WaitRolesJoinPanel : Component
{
    /// <summary>Game seconds for which it stays.</summary>
    public float time;

    /// <summary>The game's speed meanwhile.</summary>
    public float speed = 1;

    private static MainSceneMenuPanel Hud => MainSceneMenuPanel.Instance;

    /// <summary>Two to four join: the bound is drawn anew before each.</summary>
    internal static bool WantsAnother(int joined) => joined < Chance.Range(2, 5);

    protected override void OnCreate()
    {
        // On a canvas of its own, since the HUD's is hidden.
        SceneObject.SetParent(null);
        var timeText = Heading(() => $"{time / speed:f0}").Accent();
        this.Show(
            OnScreen(
                Panel(Row(Icon("ui/icons/clock"), Label(Tr("The ship drifts, waiting to be found…")), timeText))
                    .At(Anchor.Top, 60)
            )
        );
    }

    protected override void OnBeforeFirstFrame() => StartRoutine(Join());

    protected override void OnFrame()
    {
        if ((time -= Time.Delta) < 0)
            SceneObject.Destroy();
        GameManager.GameMultipleSpeed(speed);

        // A window that pauses the game meanwhile must be seen, or it could never be answered and time would stand.
        Hud.IsHideUI = GameManager.Instance.TimeScaleIndex == 0;
    }

    protected override void OnDestroyed()
    {
        if (Stage.IsUnloading)
            return;
        // Also when its time runs out before the last has come: those who came are the crew now, and a raised flag
        // would keep the game-over window from opening when they too are lost.
        (Hud.IsHideUI, Hud.IsGameOver) = (false, false);
        GameManager.GameMultipleSpeed(1);
    }

    private static Routine Join()
    {
        foreach (var body in PersonManager.Instance.diePeople)
            body.Place = PersonPlace.Sky;
        for (var joined = 0; WantsAnother(joined); joined++)
        {
            yield return Wait.Seconds(Chance.Range(100, 300));
            var person = NewFriendEventPanel.NewRoleJoin();
            LogPanel.OnLog(person.Title + " +++", person.DefaultIcon, ColorKind.Blue);
        }
        Hud.IsGameOver = false;
    }
}
