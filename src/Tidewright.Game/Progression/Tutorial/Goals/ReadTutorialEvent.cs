namespace Tidewright.Game.Progression;

/// <summary>A step that is only read; the button of its box finishes it.</summary>
public sealed class ReadTutorialEvent : TutorialGoal
{
    public override float Progress => 0;

    public override Advice Advise() => Advice.Click(TipBoxItem.NextName);
}
