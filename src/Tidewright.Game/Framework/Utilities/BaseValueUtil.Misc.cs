using System.Diagnostics;
using System.Reflection;
using System.Threading.Tasks;

namespace Tidewright.Game.Framework;

public static partial class BaseValueUtil
{
    /// <summary>What a player reads for an enumeration's value: its wording, translated, or else its name.</summary>
    public static string GetEnumDescription<T>(T value)
        where T : struct, Enum => Wordings<T>.Of.TryGetValue(value, out var wording) ? Tr(wording) : value.ToString();

    /// <summary>A change with its sign; coloured, it is green for a gain and red otherwise.</summary>
    public static string SetValueRule(float value, bool isColor = false)
    {
        var text = value > 0 ? $"+{value}" : $"{value}";
        return isColor ? ColorUtil.SetTextColor(text, value > 0 ? ColorKind.Green : ColorKind.Red) : text;
    }

    /// <summary>What to append to a text so that it gains a line.</summary>
    public static string NewLine(string? str, string newLine) => string.IsNullOrEmpty(str) ? newLine : "\n" + newLine;

    /// <summary>Pads to a width in which a Chinese character counts twice.</summary>
    public static string PadRightCN(string str, int length) =>
        str.PadRight(Math.Max(0, length - str.Count(letter => !char.IsAscii(letter))));

    public static void ClearChildren(SceneObject parent) => parent.DestroyChildren();

    /// <summary>
    /// A save's picture of the last frame, no larger than the save list can show: at the screen's size it would take most
    /// of a save's time. The frame is read at once; it is encoded off the main thread while the save goes on.
    /// </summary>
    public static Task<byte[]> StartScreenshot()
    {
        const float MostPixelsAcross = 480;
        try
        {
            return Task.Run(GameLoop.Host.CapturePngLater(Math.Min(1, MostPixelsAcross / GameLoop.Host.ScreenSize.X)));
        }
        catch (Exception error)
        {
            return Task.FromException<byte[]>(error);
        }
    }

    /// <summary>Whether a sound has run out. Music and loops that have stopped count only by where they stand.</summary>
    public static bool IsPlayEnd(SoundPlayer audioSource, bool isBGM = false)
    {
        if (audioSource.IsPlaying)
            return false;
        if (!audioSource.Loops && !isBGM)
            return true;
        return audioSource.PlayPosition > (audioSource.Sound?.Length ?? 0) - 0.1f || audioSource.PlayPosition == 0;
    }

    /// <summary>The wall-clock time that an action takes, in ticks of 100 nanoseconds.</summary>
    public static long DebugTimer(Action? action)
    {
        var start = Stopwatch.GetTimestamp();
        action?.Invoke();
        return Stopwatch.GetElapsedTime(start).Ticks;
    }

    private static class Wordings<T>
        where T : struct, Enum
    {
        public static readonly Dictionary<T, string> Of = Enum.GetValues<T>()
            .Select(value =>
                (value, mark: typeof(T).GetField(value.ToString())!.GetCustomAttribute<DescriptionAttribute>())
            )
            .Where(pair => pair.mark is not null)
            .ToDictionary(pair => pair.value, pair => pair.mark!.Text);
    }
}
