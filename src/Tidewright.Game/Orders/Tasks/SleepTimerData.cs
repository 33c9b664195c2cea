namespace Tidewright.Game.Orders;

/// <summary>A pause between tries, which its owner lengthens after each failure.</summary>
public sealed class SleepTimerData
{
    private const float LongestPause = 5;

    public float sleepTimer;

    public float SleepTimeMax
    {
        get;
        set => field = Math.Min(value, LongestPause);
    }

    /// <summary>Adds one frame's time while the pause lasts; once it is over, starts the next and says so.</summary>
    public bool IsDue()
    {
        var isDue = sleepTimer >= SleepTimeMax;
        sleepTimer = isDue ? 0 : sleepTimer + Time.Delta;
        return isDue;
    }
}
