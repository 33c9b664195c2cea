namespace Tidewright.Game.Framework;

/// <summary>
/// Excuses a class from the lint's proof that a player can meet it, and says why it is kept. On a member it says why
/// nothing in the game calls, sets or reads it.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method | AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UnreachedAttribute(string reason) : Attribute
{
    public string Reason => reason;
}
