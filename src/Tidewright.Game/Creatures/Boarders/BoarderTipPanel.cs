namespace Tidewright.Game.Creatures;

/// <summary>Warns the player, once, of something that sends boarders.</summary>
public abstract class BoarderTipPanel : Component
{
    protected void ShowWarning(string title, string picture, string warning) =>
        this.ShowNews(title, Column(Icon(picture, 96), Label(warning)).Centered());
}
