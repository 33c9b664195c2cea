namespace Tidewright.Game.Crew;

/// <summary>Now and then it lays someone low.</summary>
public sealed class TumourGerm : GermsUnit
{
    /// <summary>The chance in each second.</summary>
    public float rate;
    public BuffInfo buffInfo = new();

    protected override void OnUpdate()
    {
        if (IsSecondUp() && Chance.Roll(rate))
            StrikeAnyone(person => person.Buffer.AddBuff(buffInfo.id));
    }
}
