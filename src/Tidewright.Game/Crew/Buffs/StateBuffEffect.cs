namespace Tidewright.Game.Crew;

/// <summary>A passing condition, which ends when its time is up.</summary>
public class StateBuffEffect : BuffEffect
{
    /// <summary>It has no time limit.</summary>
    public bool isPersistent;
    public float durationTime;

    public override bool Work(BuffItem buff)
    {
        if (!base.Work(buff))
            return false;
        buff.buffTimer += Time.Delta;
        if (isPersistent || buff.buffTimer <= durationTime)
            return true;
        End(buff);
        return false;
    }
}
