namespace Tidewright.Game.Constructions;

/// <summary>A hook on a reel that the player can pay out and take in.</summary>
public sealed class AutoHook : Construction
{
    /// <summary>The hook.</summary>
    public SceneObject? ownResource;
    public Cell direction;

    public void Push()
    {
        if (ownResource is null)
            return;
        ownResource.IsActiveSelf = true;
        ownResource.LocalPosition += direction;
    }

    public void Pull() => ownResource?.IsActiveSelf = false;

    protected override void OnContactEnter(Contact contact) => DevLog.Info(contact.Other.SceneObject.Name);
}
