/*
 * Gives messages their colours: GetColor maps a ColorKind to a hex string, and SetTextColor wraps
 * text in a color tag holding it. The same five shades are also kept as Color values, so a change
 * to one must be made in both its string and its number.
 */
namespace Tidewright.Game.Framework;

public enum ColorKind
{
    Blue,
    Red,
    Yellow,
    Green,
    Violet,
}

/// <summary>The five colours of messages, and the markup that puts them on text.</summary>
public static class ColorUtil
{
    public const string blueStr = "#00E2FF";
    public const string redStr = "#FF0003";
    public const string yellowStr = "#FFD300";
    public const string greenStr = "#98FF00";
    public const string violetStr = "#FF00FF";

    public static readonly Color blue = Color.Hex(0x00E2FF);
    public static readonly Color red = Color.Hex(0xFF0003);
    public static readonly Color yellow = Color.Hex(0xFFD300);
    public static readonly Color green = Color.Hex(0x98FF00);
    public static readonly Color violet = Color.Hex(0xFF00FF);

    /// <summary>
    /// A value outside the enumeration gives empty text instead of throwing.
    /// </summary>
    public static string GetColor(ColorKind colorKind) =>
        colorKind switch
        {
            ColorKind.Blue => blueStr,
            ColorKind.Red => redStr,
            ColorKind.Yellow => yellowStr,
            ColorKind.Green => greenStr,
            ColorKind.Violet => violetStr,
            _ => "",
        };

    public static string SetTextColor(string str, string color) => $"<color={color}>{str}</color>";

    /// <summary>
    /// Looks the kind up, then hands over to the string overload: "Hi" with Red becomes
    /// &lt;color=#FF0003&gt;Hi&lt;/color&gt;.
    /// </summary>
    public static string SetTextColor(string str, ColorKind colorKind) => SetTextColor(str, GetColor(colorKind));

    /// <param name="boldOrItalic">True for bold.</param>
    public static string SetTextStyle(string str, bool boldOrItalic) =>
        boldOrItalic ? $"<b>{str}</b>" : $"<i>{str}</i>";
}
