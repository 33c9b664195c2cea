namespace Tidewright.Engine.Input;

/// <summary>The state of a set of keys or buttons. Going down and going up each show for exactly one frame.</summary>
internal sealed class Switches(int count)
{
    public bool[] Held { get; } = new bool[count];
    public bool[] Pressed { get; } = new bool[count];
    public bool[] Released { get; } = new bool[count];

    public void Set(int index, bool isDown)
    {
        if (Held[index] == isDown)
            return;
        Held[index] = isDown;
        (isDown ? Pressed : Released)[index] = true;
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < count; i++)
            Set(i, isDown: false);
    }

    public void BeginFrame()
    {
        Array.Clear(Pressed);
        Array.Clear(Released);
    }

    public void Clear()
    {
        Array.Clear(Held);
        BeginFrame();
    }
}
