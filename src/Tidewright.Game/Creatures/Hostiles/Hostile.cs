namespace Tidewright.Game.Creatures;

/// <summary>A creature that means harm. It is heard as it dies, and its death counts toward the occult.</summary>
public abstract class Hostile : Creature
{
    /// <summary>Cells beyond its reach at which it already rears back.</summary>
    private const float WindUpLead = 0.8f;

    public SoundInfo? deathSound;

    /// <summary>What its death adds to the kills.</summary>
    protected virtual int KillCount => 1;

    /// <summary>None when nobody is left.</summary>
    public static Person? RandomCrew() => PersonManager.Instance.people is [_, ..] crew ? Chance.Pick(crew) : null;

    /// <param name="gap">Cells between its reach and its target.</param>
    /// <param name="wait">Seconds until it may strike.</param>
    public static bool IsAboutToStrike(float gap, float wait) => gap < WindUpLead && wait < WindUp.UsualSeconds;

    public override void OnDeath()
    {
        base.OnDeath();
        if (deathSound is not null)
            GameAudioManager.Instance.PlaySound(deathSound.id);
        if (KillCount > 0)
            OccultManager.Instance.AddKillCount(KillCount);
    }

    protected sealed override void OnFrame()
    {
        base.OnFrame();
        if (!IsGone && Time.Delta > 0)
            Act();
    }

    /// <summary>A frame of its life, while it has one and time runs.</summary>
    protected virtual void Act() { }
}
