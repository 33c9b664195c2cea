namespace Tidewright.Game.Framework;

/// <summary>The names on the <see cref="EventCenter"/>, each with the argument that it carries.</summary>
public static class EventStatement
{
    public const string UpdateArchivePanel = "UpdateArchivePanel";
    public const string WeatherUpdate = "WeatherUpdate";
    public const string SeasonUpdate = "SeasonUpdate";

    /// <summary>A <c>(Person, bool)</c>: whether the crew bar shows that person.</summary>
    public const string PersonIconUpdate = "PersonIconsUpdate";

    /// <summary>A <see cref="Key"/>.</summary>
    public const string KeyDown = "KeyDown";

    /// <summary>An <c>Entity?</c>.</summary>
    public const string UpdateSelectEntity = "UpdateSelectEntity";

    /// <summary>An <c>int</c>.</summary>
    public const string AltitudeUpdate = "AltitudeUpdate";

    /// <summary>A <c>ModItem</c>.</summary>
    public const string UpdateSelectMod = "UpdateSelectMod";

    /// <summary>A <see cref="TechTreeNodeKind"/>.</summary>
    public const string EnableTechNode = "EnableTechNode";
}
