/*
 * Holds the progress that DiveManager advances each frame, next to targets fixed at the start.
 */
namespace Tidewright.Game.Constructions;

/// <summary>One dive under way.</summary>
public sealed class DiveState(Person diver, DiveAreaConfig diveAreaConfig)
{
    private static readonly Cell ExploreSeconds = new(240, 480);

    public readonly Person diver = diver;
    public readonly DiveAreaConfig diveAreaConfig = diveAreaConfig;
    public readonly float targetDiveDepth = diveAreaConfig.depth;
    /// <summary>
    /// Drawn once per dive. DiveManager scales the timer by workSpeed, so at speed 2 a target of
    /// 300 takes 150 seconds.
    /// </summary>
    public readonly float targetExploreTime = Chance.Range(ExploreSeconds.X, ExploreSeconds.Y);
    public State state;
    public float diveDepth;
    public float exploreTimer;

    public enum State
    {
        /// <summary>
        /// Being the first member, it is the state in which a new dive starts.
        /// </summary>
        Dive,
        Work,
        DiveUp,
    }
}
