namespace Tidewright.Game.Constructions;

/// <summary>It gives a state to whoever steps on it.</summary>
public sealed class MagicCarpet : Construction
{
    [Saved]
    public BuffInfo buffInfo = new();

    protected override void OnOverlapEnter(Collider other)
    {
        if (other.Get<Person>() is not { } walker || walker.Buffer.FindBuff(buffInfo.id) is not null)
            return;
        walker.Buffer.AddBuff(buffInfo.id);
        baseAnimator?.Trigger("isWork");
    }
}
