namespace Tidewright.Game.Crew;

/// <summary>A plain state that the table describes entirely.</summary>
public sealed class BaseStateRoleEffect : StateBuffRoleEffect
{
    /// <summary>Its changes of speed and health maximum stay when it ends.</summary>
    public bool isAlway;
    public float moveSpeed;
    public float healthMax;
    public float moodDegreeSpeed;
    public float vigorDegreeSpeed;

    /// <summary>It shows a template on the carrier meanwhile, the one named by <see cref="vfxName"/>.</summary>
    public bool isVFX;
    public string vfxName = "";

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        buff.Carrier.moveSpeed.tempValue += moveSpeed;
        if (isAlway)
            buff.Carrier.BaseHealthMax += healthMax;
        else
            buff.Carrier.tempHealthMax += healthMax;
        if (isVFX)
            buff.Wear(vfxName);
    }

    public override void End(BuffItem buff)
    {
        base.End(buff);
        if (isAlway)
            return;
        buff.Carrier.moveSpeed.tempValue -= moveSpeed;
        buff.Carrier.tempHealthMax -= healthMax;
    }

    protected override void Affect(Person person) => person.Drift(moodDegreeSpeed, vigorDegreeSpeed);
}
