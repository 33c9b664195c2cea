namespace Tidewright.Game.Orders;

/// <summary>How a failed step waits for another try. Its clocks run on over all the waits of that step.</summary>
public sealed class ActionFailWait
{
    /// <summary>Seconds of waiting after which the task is given up.</summary>
    public const float failTimeMax = 48;

    public readonly SleepTimerData sleepTimerData = new();
    public float failTimer;

    /// <summary>Runs before each retry, for the task to choose another target.</summary>
    public Action? onFailWaitInquiry;
}
