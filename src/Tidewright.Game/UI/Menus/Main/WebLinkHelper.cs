namespace Tidewright.Game.UI;

/// <summary>Makes its button open an address with the system.</summary>
public sealed class WebLinkHelper(string link) : Component
{
    /// <summary>A link button; none when the deployment has named no address.</summary>
    public static Button? Link(string caption, string link) =>
        link.Length > 0 ? Button(caption).With(new WebLinkHelper(link)) : null;

    protected override void OnCreate() => Require<Button>().Clicked += OpenLink;

    private void OpenLink() => GameLoop.Host.Open(link);
}
