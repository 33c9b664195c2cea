namespace Tidewright.Game.Crew;

/// <summary>After every drink its carrier strolls at half the pace for a while.</summary>
public sealed class HealthyLifeWayEffect : TalentBuffEffect
{
    public float slowTime;

    protected override Action Hook(Person carrier) =>
        carrier.WhenDone<MyDrinkTask>(_ => MonoMgr.GetInstance().StartRoutine(Stroll(carrier)));

    private Routine Stroll(Person carrier)
    {
        var loss = carrier.MoveSpeed / 2;
        carrier.moveSpeed.tempValue -= loss;
        OnLog(carrier.Icon);
        yield return Wait.Seconds(slowTime);
        carrier.moveSpeed.tempValue += loss;
    }
}
