namespace Tidewright.Game.Progression;

/// <summary>One of the crew is taken for ransom, but never the last.</summary>
// It keeps no hold on the kidnapping that it starts: that is a scene object, which no save carries.
public sealed class KidnapEvent() : DialogEvent(Tips.Kidnap, firstDay: 5, rate: 0.05f)
{
    public override string Title => Tr("绑架");

    public override void OnTrigger()
    {
        if (People.Count > 1)
            base.OnTrigger();
    }
}
