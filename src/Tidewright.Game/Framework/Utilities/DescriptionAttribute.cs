namespace Tidewright.Game.Framework;

/// <summary>What a player reads for an enumeration's value; see <see cref="BaseValueUtil.GetEnumDescription"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DescriptionAttribute([Wording] string text) : Attribute
{
    public string Text => text;
}
