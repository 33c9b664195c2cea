/*
 * Creation hooks two events of the person, a hurt and a finished meal, while each frame checks for
 * a leak. Charge answers only hurts that come from lightning.
 */
namespace Tidewright.Game.Crew;

/// <summary>The robot feeds on lightning, gets more from its meals, and leaks electricity when it is unhappy.</summary>
public sealed class RobotRole : SpecialRole
{
    private const float ChargeGain = 5;
    private const float MealBonus = 10;
    private const float LeaksBelow = 10;
    private const float LeakRange = 5;

    public float leakageTimeMax;
    public float leakageRate;
    public BuffInfo refreshingBuff = new();

    private float leakageTimer;

    protected override void OnCreate()
    {
        person.OnHurtEvent += Charge;
        person.WhenDone<MyEatTask>(_ => person.SatiationDegree += MealBonus);
    }

    protected override void OnFrame()
    {
        // The order matters: the timer ticks only while mood is below 10, so time in better
        // spirits does not count, and the roll waits for the timer.
        if (person.MoodDegree >= LeaksBelow || !leakageTimer.Tick(leakageTimeMax) || !Chance.Roll(leakageRate))
            return;
        EnvironmentManager.Instance.FallLightning(SceneObject, 1, LeakRange);
        LogPanel.OnLog("⚡", person.Icon);
    }

    private void Charge(float hurt, IAttacker? attacker)
    {
        if (attacker is not Lightning)
            return;
        // Nothing here caps this or takes it back, so three strikes raise the maximum by 15.
        person.HealthMax += ChargeGain;
        person.MoodDegree += ChargeGain;
        person.Buffer.AddBuff(refreshingBuff.id);
    }
}
