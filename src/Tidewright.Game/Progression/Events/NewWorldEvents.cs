namespace Tidewright.Game.Progression;

/// <summary>The schedule with which a world begins, in order of priority.</summary>
public static class NewWorldEvents
{
    public static List<GameEvent> Create() => [new PlotEvent()];
}
