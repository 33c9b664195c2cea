using System.Diagnostics;
using System.Threading;

namespace Tidewright.Game.UI;

/// <summary>Measures the load of the whole machine for the task monitor, on a thread of its own.</summary>
public sealed class DebugTool : Component
{
    private static readonly TimeSpan updateInterval = TimeSpan.FromSeconds(1);
    private static readonly int processorCount = Math.Max(1, Environment.ProcessorCount / 2);

    private readonly ManualResetEventSlim stop = new();
    private volatile float _lasCpuUsage;

    /// <summary>The latest reading that lay between 0 and 100 per cent.</summary>
    public float CpuUsage => _lasCpuUsage;

    protected override void OnBeforeFirstFrame() =>
        new Thread(UpdateCPUUsage) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    protected override void OnDestroyed() => stop.Set();

    private static TimeSpan TotalProcessorTime()
    {
        var total = TimeSpan.Zero;
        foreach (var process in Process.GetProcesses())
        {
            using (process)
                try
                {
                    total += process.TotalProcessorTime;
                }
                catch (SystemException)
                {
                    // It is protected, or has ended since it was listed.
                }
        }
        return total;
    }

    private void UpdateCPUUsage()
    {
        var previous = TotalProcessorTime();
        while (!stop.Wait(updateInterval))
        {
            var total = TotalProcessorTime();
            var reading = (total - previous) / updateInterval * 100 / processorCount;
            if (reading is >= 0 and <= 100)
                _lasCpuUsage = (float)reading;
            previous = total;
        }
    }
}
