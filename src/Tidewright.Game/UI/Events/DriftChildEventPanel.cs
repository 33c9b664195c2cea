/*
 * Puts an offer to the player and, on acceptance, creates the entity named by configInfo aboard
 * the main ship. Picture and story are fixed, so another configInfo changes what arrives but not
 * what is told.
 */
namespace Tidewright.Game.UI;

/// <summary>Asks whether the crew takes in a child that was found adrift.</summary>
public sealed class DriftChildEventPanel : Component
{
    private const float WindowWidth = 620;

    /// <summary>What comes aboard.</summary>
    public EntityConfigInfo configInfo = new(EntityIds.Child);

    public void OnAccept()
    {
        // A further click on a window already marked for destruction must not bring a second child
        // aboard.
        if (SceneObject.IsDoomed)
            return;
        EntityManager.Instance.Create<Entity>(Vector2.Zero, configInfo.id, MainShip.Self.SceneObject);
        this.CloseWindow();
    }

    protected override void OnCreate()
    {
        var story = Tr(
            "A small child lies in the basket, alone. It would be one more mouth now, and one more hand later."
        );
        var content = Column(
            Row(Icon("creatures/visitors/drifting-child", 120), Label(story).Grow()),
            this.Choices(Tr("Decline"), Button(Tr("Take the child in"), OnAccept))
        );
        this.ShowWindow(Tr("A child adrift"), content.Gap(18), WindowFlags.Question).Width(WindowWidth);
    }
}
