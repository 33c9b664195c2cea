namespace Tidewright.Engine.Widgets;

/// <summary>The colour of a control, by what pressing it means.</summary>
public enum Tone
{
    Plain,
    Accept,
    Warn,

    /// <summary>No plate until the pointer comes: for rows of a list and small icons.</summary>
    Quiet,
}

/// <summary>What buttons, toggles and dropdowns share: a row of content on a plate that answers the pointer.</summary>
public abstract class Pressable : Row
{
    private const float GlowPerSecond = 10;

    private float glow;

    protected Pressable()
    {
        Across = Placing.Center;
        Spacing = 8;
        Padding = new Edges(16, 5, 16, 5);
        MinSize = new Vector2(Theme.ControlHeight);
    }

    public Tone Tone { get; set; }

    /// <summary>The tone that it wears: one that cannot be pressed shows no colour that invites or warns.</summary>
    public Tone ShownTone => IsUsable || Tone == Tone.Quiet ? Tone : Tone.Plain;

    /// <summary>The first label in it, if it has one.</summary>
    public Label? Caption => GetInChildren<Label>();

    protected internal override bool TakesPresses => true;

    /// <summary>The plate for its tone and state, lit by the pointer. Ask once a frame.</summary>
    private protected Plate Face(bool isChosen)
    {
        glow = Maths.Approach(glow, IsHovered && IsUsable ? 1 : 0, Time.RealDelta * GlowPerSecond);
        var (fill, edge) = (ShownTone, isChosen) switch
        {
            (Tone.Accept, _) => (Color.Hex(0x37794a), Color.Hex(0x5aa552)),
            (Tone.Warn, _) => (Color.Hex(0x9c3d3f), Theme.Red),
            (_, true) => (Theme.Chosen, Color.Hex(0x5ba3d0)),
            (Tone.Quiet, _) => (Theme.Control.Faded(glow), Theme.Edge.Faded(0)),
            _ => (Theme.Control, Theme.Edge),
        };
        if (isChosen && ShownTone is Tone.Accept or Tone.Warn)
            edge = Theme.Gold;
        fill = IsPressed
            ? Color.Lerp(fill, Theme.Well, 0.4f)
            : Color.Lerp(fill, Color.Hex(0x9fd4ff, fill.A), 0.14f * glow);
        return new Plate(fill, Color.Lerp(edge, Theme.Text with { A = edge.A }, 0.35f * glow), Theme.ControlCorner);
    }
}
