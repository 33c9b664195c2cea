namespace Tidewright.Game.Crew;

/// <summary>A state of a person, which the message feed announces.</summary>
public class StateBuffRoleEffect : StateBuffEffect
{
    private const float FaceSeconds = 5;

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        LogPanel.OnLog($"[{BuffConfig.title}]", buff.entity.DefaultIcon, ColorKind.Blue);
        if (StartFace is { } face && !buff.Carrier.IsDead)
            buff.Carrier.BubbleFace.ShowFace(face, FaceSeconds);
    }

    public override bool Work(BuffItem buff)
    {
        var person = buff.Carrier;
        if (IsOver(person))
            return false;
        var health = person.Health;
        Affect(person);
        if (person.Health < health)
            person.HarmedBy(BuffConfig.title);
        return base.Work(buff);
    }

    /// <summary>The face that its carrier pulls as it starts. Only the wants of the body and low spirits show one.</summary>
    protected virtual Face? StartFace => null;

    /// <summary>Whether its cause is gone. It is then dropped without an end, so such a state leaves nothing to undo.</summary>
    protected virtual bool IsOver(Person person) => false;

    /// <summary>What it does to its carrier in each frame.</summary>
    protected virtual void Affect(Person person) { }
}
