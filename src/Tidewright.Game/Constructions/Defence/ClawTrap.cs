/*
 * Each frame hands the armed flag and the timer by reference to SpringWhenArmed, with Attack as
 * the action. Attack starts a routine that places the claws through the Claw callback.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Sends a line of claws toward an intruder, then needs a while to gather itself.</summary>
public sealed class ClawTrap : ShipWeapon, IAttacker
{
    private const int Claws = 3;
    private const float Spacing = 2;
    private const float ClawSeconds = 0.75f;

    /// <summary>It is armed.</summary>
    [Saved]
    public bool isAwait = true;

    private float timer;

    public float Interval => 15;

    public void Attack(IAttacked attacked)
    {
        // The cast requires every target to be an Entity. The routine plays out over time, while
        // the flag below is cleared at once.
        StartRoutine(
            SkillTemplate.ChainArrows(
                SceneObject,
                ((Entity)attacked).SceneObject,
                null,
                Claws,
                Spacing,
                ClawSeconds,
                Claw
            )
        );
        isAwait = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        SpringWhenArmed(ref isAwait, ref timer, Interval, Attack);
    }

    private void Claw(Vector2 point)
    {
        // The result is ignored, so the sound plays for each claw even if none was created.
        EntityManager.Instance.TryCreateEntityById<Entity>(point, EntityIds.ClawStrike, out _);
        Require<EntitySounder>().Play();
    }
}
