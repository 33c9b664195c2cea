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

    /// <summary>The key of a template that shows on the carrier meanwhile, if any.</summary>
    public string vfxName = "";

    public bool isVFX => vfxName != "";

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        buff.person.moveSpeed.tempValue += moveSpeed;
        if (isAlway)
            buff.person.BaseHealthMax += healthMax;
        else
            buff.person.tempHealthMax += healthMax;
        if (isVFX)
            buff.Wear(vfxName);
    }

    public override void End(BuffItem buff)
    {
        base.End(buff);
        if (isAlway)
            return;
        buff.person.moveSpeed.tempValue -= moveSpeed;
        buff.person.tempHealthMax -= healthMax;
    }

    protected override void Affect(Person person) => person.Drift(moodDegreeSpeed, vigorDegreeSpeed);
}
