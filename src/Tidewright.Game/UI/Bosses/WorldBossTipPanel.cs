/*
 * Shows the boss as a dark silhouette and offers to wake it or leave it. Waking goes through
 * OnTriggerBoss, which swaps the sleeping host for the entity named by bossInfo; both fields must
 * be set before OnCreate, which reads them to build the window.
 */
namespace Tidewright.Game.UI;

/// <summary>Asks whether to wake the boss that sleeps where the crew has been meddling.</summary>
public sealed class WorldBossTipPanel : Component
{
    private static readonly Color Silhouette = Color.Hex(0x05080f);

    /// <summary>The boss's sleeping form, which it replaces.</summary>
    public Entity host = null!;
    public EntityConfigInfo bossInfo = new();

    public void OnTriggerBoss()
    {
        // Closed before the check, so the window goes away even if the host vanished while it
        // stood open and there is nothing left to wake.
        this.CloseWindow();
        if (host.IsGone)
            return;
        EntityManager.Instance.DestroyEntity(host);
        EntityManager.Instance.TryCreateEntityById<Entity>(host.Position, bossInfo.id, out _);
    }

    protected override void OnCreate()
    {
        // The template's prototype is read only for its icon; no boss is created until the player
        // agrees.
        var sleeper = ConfigurationManager.Instance.EntityConfigItems[bossInfo.id].Template.Prototype.Require<Entity>();
        var button = Button(Tr("Wake it"), OnTriggerBoss).Toned(Tone.Warn).EnabledWhen(() => !TutorialManager.IsDoing);
        this.ShowWindow(
                host.Title,
                Column(
                        Column(Image(sleeper.DefaultIcon).Tinted(Silhouette).Height(220))
                            .Backed(new Plate(Theme.Occult.Faded(0.35f), Theme.Occult, Theme.Corner))
                            .Pad(16),
                        Label(
                            Tr(
                                "Something vast stirs in its sleep. Wake it, and it fights until it is slain or long left in peace."
                            )
                        ),
                        Row(Button(Tr("Let it sleep"), this.CloseWindow).Grow(), button.Grow())
                    )
                    .Gap(16)
            )
            .Width(600);
    }
}
