namespace Tidewright.Game.Constructions;

/// <summary>A long bout against it may leave its user faster, stronger or tougher.</summary>
public sealed class WoodenDummy : CareStation
{
    // The draws below which a bout trains each value; one at its limit passes its turn to the next.
    private const float SpeedBelow = 0.15f;
    private const float StrengthBelow = 0.3f;
    private const float HealthBelow = 0.6f;
    private const float HealthGain = 5;

    /// <summary>The health maximum from which it trains no more.</summary>
    [Saved]
    public float healthMax;

    /// <summary>The same for speed and strength.</summary>
    [Saved]
    public float upMax;

    public override float TimerMax => 120;

    public override void WorkerEnd(Person person)
    {
        var draw = Chance.Range(0f, 1f);
        if (draw < SpeedBelow && person.MoveSpeed < upMax)
            person.moveSpeed.baseValue++;
        else if (draw < StrengthBelow && person.Strength < upMax)
            person.strength.baseValue++;
        else if (draw < HealthBelow && person.HealthMax < healthMax)
            person.HealthMax += HealthGain;
        else
            return;
        var feeling = Communicator.GetItemsName(Communicator.moodNames_0);
        person.Communicator.OnLog(Tr($"训练，训练，训练！感觉自己又提升了，真{feeling}"));
    }
}
