namespace Tidewright.Game.UI;

/// <summary>A ring that shows how much one person likes another: empty for a sworn enemy, half full for a stranger.</summary>
public sealed class FriendRateButton(Communicator.RelationItem relationItem) : Component
{
    /// <summary>The relation at which the ring is full.</summary>
    private const float Devotion = 100;

    private float rate => Maths.Clamp01((1 + relationItem.rate / Devotion) / 2);

    protected override void OnCreate() =>
        this.Show(Ring(() => rate, Theme.Red).Size(26).Tip(() => Tr($"好感度：{rate:p0}")));
}
