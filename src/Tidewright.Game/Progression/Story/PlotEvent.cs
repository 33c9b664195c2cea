/*
 * Keeps its place in the story by a saved index into a saved list, and postpones its own next
 * trigger after each tip until the list runs out.
 */
namespace Tidewright.Game.Progression;

/// <summary>Hands the player the story's tips in turn, one every five days or so.</summary>
public sealed class PlotEvent : GameEvent
{
    private const float DaysBetweenTips = 5;

    [Saved]
    private List<int> messages =
    [
        Tips.Story1,
        Tips.Story2,
        Tips.Story3,
        Tips.Story4,
        Tips.Story5,
        Tips.Story6,
        Tips.Story7,
        Tips.Story8,
        Tips.Story9,
        Tips.Story10,
        Tips.Story11,
    ];

    [Saved]
    private int plotIndex;

    public PlotEvent()
        : base(firstDay: DaysBetweenTips) => triggerIntervalRange = new Vector2(0, 0.5f);

    public override void OnTrigger()
    {
        // Reached on the trigger after the last tip: with 11 messages, the twelfth call only ends
        // the event.
        if (plotIndex >= messages.Count)
        {
            state = GameEventState.End;
            return;
        }
        TipPanel.Instance.AddTip(messages[plotIndex++]);
        triggerTime += DaysBetweenTips;
    }
}
