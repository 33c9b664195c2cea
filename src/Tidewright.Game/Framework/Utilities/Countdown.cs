namespace Tidewright.Game.Framework;

/// <summary>The game's one way of running a timer that lives in a plain, often saved, field.</summary>
public static class Countdown
{
    /// <summary>
    /// Adds this frame's time. True in the first frame in which the sum is strictly past the period; the timer then
    /// starts again from 0 and the excess is dropped.
    /// </summary>
    public static bool Tick(this ref float timer, float period, float speed = 1)
    {
        timer += Time.Delta * speed;
        if (timer <= period)
            return false;
        timer = 0;
        return true;
    }
}
