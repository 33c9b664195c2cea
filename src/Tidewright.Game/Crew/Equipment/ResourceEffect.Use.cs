namespace Tidewright.Game.Framework;

// What using or wearing a resource does, and how that is told to the player.
public partial class ResourceEffect
{
    /// <summary>Acts once on whoever uses the resource or puts it on.</summary>
    public virtual void Effect(Person user) { }

    public virtual string ToExpalin() => "";

    /// <summary>A value's text, or nothing for a value of zero.</summary>
    protected static string Told([Wording] string wording, float value) => value == 0 ? "" : Tr(wording, value);
}
