/*
 * Each call of Work first forgets a person or shield that no longer exists, then removes or
 * creates the shield, and last settles whom to protect and whether to burn fuel. A newly chosen
 * person therefore starts to be served in the following call.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Burns fuel to keep a shield on one person, wherever that person goes afterwards.</summary>
public sealed class ShieldDevice : FuelledConstruction
{
    [Saved]
    public bool isOn;

    /// <summary>Only ever shown.</summary>
    [Saved]
    public float effectRange;

    [Saved]
    public float createTimer;

    [Saved]
    public float createTimeMax;

    public Template shieldPre = null!;
    public WorkLine workLine = null!;

    private Person? player;
    private SceneObject? shield;

    public bool IsOn() => isOn;

    public void SwitchClick() => isOn = !isOn;

    public override ConstructionState Work()
    {
        player = player.OrNull();
        workLine.end = shield = shield.OrNull();
        // The person judged here was chosen in an earlier call, so switching off removes the
        // shield one call later.
        if (!IsWorking || player is null)
            shield?.Destroy();
        else if (shield is null && createTimer.Tick(createTimeMax))
            shield = shieldPre.Instantiate(player.SceneObject);
        // Someone already chosen is kept without another look at the range; only a newcomer must
        // be in range and have no shield yet.
        player = isOn
            ? player
                ?? InRange.Find(static entity =>
                    entity is Person { IsGone: false } && entity.GetInChildren<Shield>() is null
                ) as Person
            : null;
        return BurnWhen(player is not null);
    }

    public override string ToStatement() =>
        base.ToStatement()
        + Tr("\n状态：")
        + (isOn ? Tr("开") : Tr("关"))
        + "\n"
        + Tr($"燃料：{conFueler.Fuel:f0}\n")
        + Tr($"作用范围：{effectRange}\n")
        + Tr($"护盾蓄能：{createTimer:f0} / {createTimeMax:f0}");

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The shield hangs on the person, not on this device, so it has to be destroyed
        // separately.
        shield.OrNull()?.Destroy();
    }
}
