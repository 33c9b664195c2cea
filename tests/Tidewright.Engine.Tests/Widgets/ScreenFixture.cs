namespace Tidewright.Engine.Tests.Widgets;

/// <summary>A running engine with a screen of the reference size, so that units are pixels.</summary>
public abstract class ScreenFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new(typeof(ScreenFixture).Assembly) { Draws = true };

    public void Dispose() => Host.Dispose();

    protected static Widget Block(float width, float height) => Kit.Stack().MinWidth(width).MinHeight(height);

    protected T Show<T>(T widget)
        where T : Widget
    {
        Kit.OnScreen(widget).SceneObject.SetParent(null);
        Host.Step();
        return widget;
    }

    protected void TurnWheel(Widget over, float notches)
    {
        InputQueue.Move(over.ScreenArea.Center);
        InputQueue.Wheel(notches);
        Host.Step();
    }
}
