namespace TidewrightModAPI;

/// <summary>The entry class of a mod derives from this and has a constructor without parameters.</summary>
public class Mod
{
    /// <summary>Called once, when the main menu first opens, if the player has enabled the mod.</summary>
    public virtual void Entry() { }

    /// <summary>Called once a frame from then on.</summary>
    public virtual void Update() { }

    /// <summary>Called when the mod is closed.</summary>
    public virtual void Delete() { }
}
