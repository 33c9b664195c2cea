/*
 * Stepping on makes the carpet the walker's DiningTable and adds the buff if it is missing;
 * stepping off clears the reference but leaves the buff.
 */
namespace Tidewright.Game.Constructions;

/// <summary>It gives a state to whoever steps on it.</summary>
public sealed class MagicCarpet : Construction
{
    [Saved]
    public BuffInfo buffInfo = new();

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Get<Person>() is not { } walker)
            return;
        walker.DiningTable = this;
        if (walker.Buffer.FindBuff(buffInfo.id) is not null)
            return;
        walker.Buffer.AddBuff(buffInfo.id);
        baseAnimator?.Trigger("isWork");
    }

    protected override void OnOverlapExit(Collider other)
    {
        // A walker may enter another carpet before leaving this one, and that newer reference must
        // survive.
        if (other.Get<Person>() is { } walker && walker.DiningTable == this)
            walker.DiningTable = null;
    }
}
