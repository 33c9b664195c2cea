namespace Tidewright.Dev.Play;

public sealed partial class TestGame
{
    /// <summary>Selects something by a click, and presses a button of the menu that pops up over it.</summary>
    public TestGame OpenMenu(Entity entity, string button)
    {
        Step(2);
        ClickWorld(entity.Position);
        Run(0.3f);
        this.Click(button);
        return this;
    }
}
