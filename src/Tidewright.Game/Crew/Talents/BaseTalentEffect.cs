/*
 * Start applies the talent's figures to its carrier and End takes them away, both through helpers
 * steered by a sign of 1 or -1. Saved values are undone in End itself, but need speeds by a
 * callback that Start registers. Inspiration goes to the carrier and the tech tree alike, and is
 * left alone during a load.
 */
namespace Tidewright.Game.Crew;

/// <summary>A talent that only changes its carrier's numbers.</summary>
public sealed class BaseTalentEffect : TalentBuffEffect
{
    public float moveSpeed;
    public float strength;
    public float mentality;
    public float charm;
    public float satiationDegreeMax;

    /// <summary>The bounds of the inspiration that it brings to its carrier and to research.</summary>
    public Vector2 inspirationRange;

    /// <summary>Whether the factors apply; that on inspiration always does.</summary>
    public bool isSetRate;
    /// <summary>
    /// Ending a talent divides by these factors, so a factor in use must not be 0; 1 changes
    /// nothing.
    /// </summary>
    public float healthMaxRate = 1;
    public float satiationSpeedStandRate = 1;
    public float moistureSpeedStandRate = 1;
    public float vigorSpeedStandRate = 1;
    public float inspirationSpeedRate = 1;
    public float excreteTimeRate = 1;
    public float viewSizeRate = 1;

    public override void Start(BuffItem buff)
    {
        base.Start(buff);
        ChangeSavedValues(buff.Carrier, 1);
        // The need speeds are not saved, so a load, whose end comes before any start, must not take them back.
        ChangeNeedSpeeds(buff.Carrier, 1);
        buff.AtEnd(() => ChangeNeedSpeeds(buff.Carrier, -1));
        Inspire(buff, 1);
    }

    public override void End(BuffItem buff)
    {
        base.End(buff);
        // During a load this comes before Start and strips the bonus that was saved with the
        // person, so that Start does not count it twice.
        ChangeSavedValues(buff.Carrier, -1);
        Inspire(buff, -1);
    }

    /// <summary>
    /// Dividing undoes the multiplying, but for rounding, in whatever order talents end: 100 * 1.5
    /// = 150, and 150 / 1.5 = 100.
    /// </summary>
    private static float Scaled(float value, float factor, int sign) => sign > 0 ? value * factor : value / factor;

    private void ChangeSavedValues(Person person, int sign)
    {
        person.moveSpeed.baseValue += sign * moveSpeed;
        person.strength.baseValue += sign * strength;
        person.mentality.baseValue += sign * mentality;
        person.charm.baseValue += sign * charm;
        person.SatiationDegreeMax += sign * satiationDegreeMax;
        var speeds = person.inspirationUnit.speeds;
        for (var level = 0; level < speeds.Count; level++)
            speeds[level] = Scaled(speeds[level], inspirationSpeedRate, sign);
        // The additions and the inspiration speeds must stay above this return, or talents without
        // isSetRate would lose them.
        if (!isSetRate)
            return;
        person.BaseHealthMax = Scaled(person.BaseHealthMax, healthMaxRate, sign);
        person.excreteTimeMax = Scaled(person.excreteTimeMax, excreteTimeRate, sign);
        person.viewSize = Scaled(person.viewSize, viewSizeRate, sign);
    }

    private void ChangeNeedSpeeds(Person person, int sign)
    {
        if (!isSetRate)
            return;
        person.SatiationSpeedStand = Scaled(person.SatiationSpeedStand, satiationSpeedStandRate, sign);
        person.MoistureSpeedStand = Scaled(person.MoistureSpeedStand, moistureSpeedStandRate, sign);
        person.VigorSpeedStand = Scaled(person.VigorSpeedStand, vigorSpeedStandRate, sign);
    }

    private void Inspire(BuffItem buff, int sign)
    {
        // Restoring a save must not bring inspiration anew, and a range of zero means that the
        // talent brings none.
        if (buff.IsLoading || inspirationRange == Vector2.Zero)
            return;
        var amount = sign * Chance.Range(inspirationRange.X, inspirationRange.Y);
        buff.Carrier.inspirationUnit.InspirationValue += amount;
        TechTreeManager.Instance.Inspiration += amount;
    }
}
