namespace Tidewright.Game.Constructions;

/// <summary>Breaks a deck's wake into streaks of foam.</summary>
public sealed class DeckRipple : Component
{
    /// <summary>Seconds of foam, and then of none.</summary>
    public float rippleTime;

    protected override void OnBeforeFirstFrame()
    {
        var trail = Require<TrailRenderer>();
        // Each deck keeps its own beat, or the wake would be a ladder.
        trail.emitting = Chance.Decor.Roll(0.5f);
        rippleTime *= Chance.Decor.Range(0.7f, 1.3f);
        Every(rippleTime, () => trail.emitting = !trail.emitting, firstAfter: rippleTime);
    }
}
