using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;

namespace Tidewright.Desktop;

/// <summary>Lends the real renderer to a headless host, so that any test or tool can be photographed. It needs no display.</summary>
public static class Photographer
{
    private static readonly BlockingCollection<Task> Jobs = [];
    private static readonly Lazy<Thread> DeviceThread = new(StartDeviceThread);
    private static readonly Lazy<Display> Hidden = new(Display.OpenHidden);

    /// <summary>Steps one drawn frame and gives it as a PNG of the host's screen size.</summary>
    public static byte[] Photograph(this HeadlessHost host)
    {
        var drew = host.Draws;
        host.LendRenderer();
        host.Draws = true;
        host.Step();
        host.Draws = drew;
        return host.CapturePng();
    }

    /// <summary>From now on the host's captures, such as a save's thumbnail, show the last frame that it drew.</summary>
    public static void LendRenderer(this HeadlessHost host)
    {
        PictureAtlas.PaintAhead();
        host.Renderer = Render;
    }

    /// <summary>Plays a frame on the device as the window would, and returns once the device has drawn all of it.</summary>
    public static void Play(DrawList list, Cell size) =>
        OnDevice(() =>
        {
            Hidden.Value.Player.PlayAndWait(list, size);
            return true;
        });

    private static Func<byte[]> Render(DrawList list, Cell size, float scale) =>
        OnDevice(() => Hidden.Value.Player.CaptureLater(list, size, scale));

    // A device serves the thread that made it, and tests come on any. On a Mac only the main thread may make one.
    private static T OnDevice<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        if (OperatingSystem.IsMacOS())
            job.RunSynchronously();
        else
        {
            _ = DeviceThread.Value;
            Jobs.Add(job);
        }
        return job.GetAwaiter().GetResult();
    }

    private static Thread StartDeviceThread()
    {
        var thread = new Thread(() =>
        {
            foreach (var job in Jobs.GetConsumingEnumerable())
                job.RunSynchronously();
        })
        {
            IsBackground = true,
        };
        thread.Start();
        return thread;
    }
}
