namespace Tidewright.Game.Crew;

/// <summary>It often wards one state off, and shortens it when it does take hold.</summary>
public sealed class SuperImmuneCellGerm : GermsUnit
{
    public BuffInfo buffInfo = new();
    public float cancelRate;

    /// <summary>The seconds that each second takes off the state.</summary>
    public float speed;

    public override void OnEffect()
    {
        base.OnEffect();
        Infect(person => person.Buffer.WardOff(buffInfo.id, cancelRate));
    }

    protected override void OnUpdate()
    {
        if (IsSecondUp())
            Crew.ForEach(Hasten);
    }

    private void Hasten(Person person) => person.Buffer.FindBuff(buffInfo.id)?.buffTimer += speed;
}
