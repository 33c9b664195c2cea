/*
 * Runs the alien's three attacks, its entrance and its defeat. It arrives drifting in a random
 * direction, clears the plot's signal and opens tipPanel. Each OnAttack method sets isRigidity to
 * false as its last step, whether or not what it started has finished. OnDefeated records the kill
 * and the ending before it opens overPanel.
 */
namespace Tidewright.Game.Creatures;

/// <summary>The Visitor, who answers the energy tower's call with bolts, sweeping beams and its brood. Its death ends the story.</summary>
public sealed class BossAlien : BaseBoss
{
    private const int LeastDriftSeconds = 10;
    private const int MostDriftSeconds = 19;
    private const int Volleys = 5;
    private const int Beams = 5;
    private const int Brood = 3;

    /// <summary>The window that tells of its arrival.</summary>
    public Template tipPanel = null!;

    /// <summary>The window that offers the ending.</summary>
    public Template overPanel = null!;
    public float moveSpeed;
    public EntityConfigInfo arrowInfo = new();
    public EntityConfigInfo subInfo = new();

    /// <summary>The degrees that each beam sweeps.</summary>
    public float laserAngleMax = 45;
    public float laserAngleSpeed = 9;
    public List<LaserEffect> laserEffects = [];
    public float laserAttack = 5;

    /// <summary>
    /// Five volleys with a second's wait after each keep isRigidity untouched for about five
    /// seconds.
    /// </summary>
    public Routine OnAttack0()
    {
        for (var volley = 0; volley < Volleys; volley++)
        {
            ShootScatter(arrowInfo.id);
            yield return Wait.Seconds(1);
        }
        isRigidity = false;
    }

    public void OnAttack1()
    {
        var first = Roaming.AnyDirection();
        // Needs at least five entries in laserEffects, or the index throws. The beams start a
        // fifth of a turn apart from a random heading; at the default 45 degrees they sweep at
        // most 5 * 45 = 225 of 360, so gaps remain to stand in.
        for (var i = 0; i < Beams; i++)
        {
            // Assigned rather than added, so a repeated attack does not stack handlers and
            // multiply the damage.
            laserEffects[i].onAttack = OnLaserAttack;
            var start = first.Rotated(i * FullTurn / Beams);
            StartRoutine(SkillTemplate.OnLaser(start, laserAngleMax, laserAngleSpeed, laserEffects[i]));
        }
        // The beam routines are not waited for, so this is cleared in the same call that starts
        // them.
        isRigidity = false;
    }

    public void OnAttack2()
    {
        SkillTemplate.OnSpawn(this, subInfo, Brood);
        isRigidity = false;
    }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        var rb = Require<Body>();
        rb.Velocity = Roaming.AnyDirection() * moveSpeed;
        // Stops the drift once; nothing in this class sets the body moving again.
        After(Chance.Range(LeastDriftSeconds, MostDriftSeconds + 1), () => rb.Velocity = Vector2.Zero);
        PlotManager.Instance.isSignal = false;
        MainSceneMenuPanel.Open(tipPanel);
    }

    protected override void OnDefeated(AchievementManager achievements)
    {
        achievements.BossCount_4++;
        PlotManager.Instance.isOverAlien = true;
        achievements.IsEnding_1 = 1;
        MainSceneMenuPanel.Open(overPanel);
    }

    private void OnLaserAttack(IAttacked attacked) => attacked.OnHurt(laserAttack, this);
}
