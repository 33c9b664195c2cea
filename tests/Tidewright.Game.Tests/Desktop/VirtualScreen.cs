using System.Buffers.Binary;
using System.Diagnostics;

namespace Tidewright.Game.Tests.Desktop;

/// <summary>A test that needs Xvfb, xdotool or rendering without a display, which only Linux has.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Runs on Linux only.";
}

/// <summary>An X server of the test's own, whose pixels are read as a player would see them.</summary>
public sealed class VirtualScreen : IDisposable
{
    public static readonly Cell Size = new(1600, 900);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tidewright-screen-");
    private readonly Process server;

    public VirtualScreen(params string[] options)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-noreset",
            "-fbdir",
            folder.FullName,
            "-screen",
            "0",
            $"{Size.X}x{Size.Y}x24",
            .. options,
        ];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    public void Xdotool(string commands)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } }
        )!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>The screen's bytes: rows from the top, each pixel blue, green, red and a spare.</summary>
    public byte[] Pixels()
    {
        const int ColorCountAt = 76,
            ColorLength = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var header = BinaryPrimitives.ReadInt32BigEndian(dump);
        return dump[(header + BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(ColorCountAt)) * ColorLength)..];
    }

    /// <summary>The colour at a point counted from the upper left corner.</summary>
    public Color At(int x, int y) => Color.Hex(BitConverter.ToUInt32(Pixels(), (y * Size.X + x) * sizeof(uint)));

    public void Dispose()
    {
        RunningProgram.AskToEnd(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
