namespace Tidewright.Dev.Play;

// The real pointer, aimed at places in the world.
public sealed partial class TestGame
{
    /// <summary>Where in the world a place on the ship is, in cells from its middle.</summary>
    public Vector2 OnDeck(float x, float y) => Ship.Position + new Vector2(x, y);

    public TestGame ClickDeck(float x, float y, PointerButton button = PointerButton.Left) =>
        ClickWorld(OnDeck(x, y), button);

    public TestGame ClickWorld(Vector2 point, PointerButton button = PointerButton.Left) =>
        DragWorld(point, point, button);

    /// <summary>Drags, then lets a frame pass so that whatever the order created has started.</summary>
    public TestGame DragWorld(Vector2 from, Vector2 to, PointerButton button = PointerButton.Left)
    {
        Drag(PixelOf(from), PixelOf(to), button);
        Step();
        return this;
    }

    public TestGame HoverWorld(Vector2 point)
    {
        InputQueue.Move(PixelOf(point));
        Step(2);
        return this;
    }

    private static Vector2 PixelOf(Vector2 point) => Camera.Main!.WorldToScreen(point);
}
