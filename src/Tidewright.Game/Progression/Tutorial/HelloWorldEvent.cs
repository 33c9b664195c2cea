namespace Tidewright.Game.Progression;

/// <summary>The guide bird welcomes the crew of a world that has just been made.</summary>
public sealed class HelloWorldEvent : GameEvent
{
    public override bool IsSingleTrigger => true;

    public override bool CheckTrigger() => PermanentDataManager.IsNewWorld;

    public override void OnTrigger()
    {
        base.OnTrigger();
        state = GameEventState.End;
        if (TutorialManager.IsDoing)
            return;
        GameManager.CreateGuide(GuideBird.Greeting);
        TipPanel.Instance.AddTip(Tips.HelloWorld);
    }
}
