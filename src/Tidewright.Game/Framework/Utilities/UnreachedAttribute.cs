namespace Tidewright.Game.Framework;

/// <summary>
/// Excuses a class from the lint's proof that a player can meet it, and says why it is kept; on a method, it says why
/// nothing in the game calls it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class UnreachedAttribute(string reason) : Attribute
{
    public string Reason => reason;
}
