namespace Tidewright.Game.Framework;

/// <summary>Excuses a class from the lint's proof that a player can meet it, and says why it, or a member, is kept.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class UnreachedAttribute(string reason) : Attribute
{
    public string Reason => reason;
}
