/*
 * Runs the demo and the game as real processes on a virtual X screen, sends input with xdotool,
 * and judges the outcome by screen pixels, log lines and exit codes. The screen is declared before
 * the program, so the program is disposed first and never outlives its display. Since both run on
 * their own time, steps wait for a visible or logged effect before the next input is sent.
 */
using System.Threading;

namespace Tidewright.Game.Tests.Desktop;

public class WindowSmokeTests
{
    [LinuxFact]
    public void TheWindowShowsTilesSpritesAndALightAndTakesInput()
    {
        using var screen = new VirtualScreen();
        using var demo = new RunningProgram(screen, "Tidewright.Dev", "demo");
        Color DeckByTheTorch() => screen.At(580, 410);
        Color FarDeck() => screen.At(1050, 550);

        demo.WaitUntil("lit planks", () => DeckByTheTorch() is { R: > 0.6f, B: < 0.5f });
        // Planks are redder than blue, which tells them from an undrawn black, and must be at
        // least 0.15 dimmer than those by the torch.
        demo.WaitUntil("dark planks", () => FarDeck().R > FarDeck().B && FarDeck().R < DeckByTheTorch().R - 0.15f);
        var atNight = FarDeck();
        var before = screen.Pixels();
        demo.WaitUntil("the shark to move", () => !screen.Pixels().SequenceEqual(before));

        // The window of 1280 by 720 lies in the middle of the screen, and counts from its lower left corner.
        screen.Xdotool("mousemove 260 609 click 1");
        // The margins are 160 and 90, so x is 260 - 160 = 100 and y is 719 - (609 - 90) = 200.
        demo.WaitForLine("Click at (100, 200) of (1280, 720)");
        demo.WaitUntil("daylight", () => FarDeck().R > atNight.R + 0.1f);

        screen.Xdotool("click 4 key shift+q Left");
        foreach (var line in new[] { "Wheel 1", "Key Q", "Typed Q", "Key LeftArrow" })
            demo.WaitForLine(line);

        screen.Xdotool("key F11");
        // Both corners lie outside the centred window and stay black until the picture fills the
        // screen.
        demo.WaitUntil("the full screen", () => screen.At(1, 1) != Color.Black && screen.At(1598, 898) != Color.Black);
        screen.Xdotool("mousemove 1500 99 click 1");
        demo.WaitForLine("Click at (1500, 800) of (1600, 900)");
        screen.Xdotool("key F11");
        demo.WaitUntil("the window again", () => screen.At(1, 1) == Color.Black);

        // The pointer was left at x 1500, beside the restored window, and returns over it before
        // the key is sent.
        screen.Xdotool("mousemove 800 450 key Escape");
        demo.AssertEndsCleanly();
    }

    [LinuxFact]
    public void TheGameStartsAndStaysUpWithoutAFault()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningProgram(screen, "Tidewright");
        game.WaitUntil("a picture", () => screen.At(800, 450) != Color.Black);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Assert.True(game.IsRunning, string.Join('\n', game.Log));
        game.AskToEnd();
        game.AssertEndsCleanly();
    }

    [LinuxFact]
    public void WithoutADisplayOrOpenGLTheGameSaysSoInOneSentence()
    {
        using var withoutOpenGL = new VirtualScreen("-extension", "GLX");
        foreach (var (screen, lack) in new[] { (null, "no display"), (withoutOpenGL, "no working OpenGL") })
        {
            using var game = new RunningProgram(screen, "Tidewright");
            Assert.Equal(1, game.WaitForEnd());
            Assert.Contains(lack, Assert.Single(game.Log));
        }
    }
}
