using System.Runtime.InteropServices;

namespace Tidewright.Dev.Bench;

/// <summary>
/// The processor time of the calling thread, where the system tells it (Linux). A frame's share of it leaves out the
/// time that the thread waited for a processor, which on a crowded machine is most of what varies from run to run.
/// </summary>
public static class ThreadClock
{
    private const int ThreadTimeClock = 3;

    public static bool IsKnown => OperatingSystem.IsLinux();

    /// <summary>The calling thread's processor time; zero where the system does not tell it.</summary>
    public static TimeSpan Now()
    {
        if (!IsKnown)
            return TimeSpan.Zero;
        clock_gettime(ThreadTimeClock, out var time);
        return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
    }

    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeValue time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeValue
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
