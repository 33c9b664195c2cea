namespace Tidewright.Engine.Widgets;

/// <summary>The colours and measures that every screen shares. Measures are pixels of a 1920 by 1080 screen.</summary>
public static class Theme
{
    public const float SmallTextSize = 18;
    public const float TextSize = 22;
    public const float HeadingSize = 28;
    public const float TitleSize = 40;

    public const float Corner = 10;
    public const float ControlCorner = 8;
    public const float EdgeWidth = 2;
    public const float Gap = 10;
    public const float PanelPadding = 18;
    public const float ControlHeight = 46;
    public const float IconSize = 36;

    /// <summary>How much shows of a control that cannot be used.</summary>
    public const float DisabledOpacity = 0.42f;

    /// <summary>
    /// For small screens: a label that asks for less takes its own size as the least and grows toward this as far as
    /// its box allows. None when 0.
    /// </summary>
    [PerRun]
    public static float BestFitTextSize { get; set; }

    public static readonly Color Ground = Color.Hex(0x182a3d);
    public static readonly Color Well = Color.Hex(0x0e1a27);
    public static readonly Color Control = Color.Hex(0x243d57);
    public static readonly Color Chosen = Color.Hex(0x2f6f9f);
    public static readonly Color Edge = Color.Hex(0x4a6580);
    public static readonly Color Text = Color.Hex(0xfff8ea);
    public static readonly Color DimText = Color.Hex(0xa9bccd);

    public static readonly Color Red = Color.Hex(0xd9534f);
    public static readonly Color Fire = Color.Hex(0xf08a3c);
    public static readonly Color Gold = Color.Hex(0xf6c945);
    public static readonly Color Green = Color.Hex(0x7dbb52);
    public static readonly Color Water = Color.Hex(0x5cc4d6);
    public static readonly Color Occult = Color.Hex(0x8a5fbf);

    /// <summary>The ground of a window or of a part of the HUD.</summary>
    public static readonly Plate PanelPlate = new(Ground.Faded(0.97f), Edge, Corner, Shadow: 14);

    /// <summary>An entry that stands out from its panel.</summary>
    public static readonly Plate CardPlate = new(Color.Hex(0x1f354c), Edge.Faded(0.45f), ControlCorner);

    /// <summary>A hollow in a panel: behind a list, a chart, a map or a field.</summary>
    public static readonly Plate WellPlate = new(Well, Edge.Faded(0.45f), ControlCorner);

    /// <summary>Darkens and blocks what lies behind a window.</summary>
    public static readonly Plate VeilPlate = new(Well.Faded(0.6f));
}
