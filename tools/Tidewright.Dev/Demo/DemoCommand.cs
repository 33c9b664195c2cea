/*
 * Hands DemoScene.Open to the window host with the game's assembly; the host's result becomes the
 * exit code.
 */
namespace Tidewright.Dev.Demo;

public sealed class DemoCommand : ICommand
{
    public string Usage => "demo";
    public string Purpose => "opens a small scene in a real window and logs its input";

    public int Run(string[] arguments) => WindowHost.Run(typeof(GameApp).Assembly, DemoScene.Open);
}
