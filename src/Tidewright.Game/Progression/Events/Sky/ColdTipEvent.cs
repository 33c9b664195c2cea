namespace Tidewright.Game.Progression;

/// <summary>The one warning that the cold season is on its way.</summary>
public sealed class ColdTipEvent() : GameEvent(firstDay: 12)
{
    public override bool IsSingleTrigger => true;

    public override void OnTrigger()
    {
        Announce(Tips.ColdWarning);
        state = GameEventState.End;
    }
}
