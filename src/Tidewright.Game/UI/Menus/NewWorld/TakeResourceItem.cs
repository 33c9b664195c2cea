/*
 * Draws one row with the picture, name and count of a resource, and a tip that explains its
 * effect.
 */
namespace Tidewright.Game.UI;

/// <summary>One kind of goods that the ship sets out with.</summary>
public sealed class TakeResourceItem(int resourceId, float count) : Component
{
    protected override void OnCreate()
    {
        // An id that the configuration lacks leaves the component empty instead of throwing.
        if (!ConfigurationManager.Instance.EntityResourceConfigItems.TryGetValue(resourceId, out var goods))
            return;
        this.Show(
            Row(Icon(goods.sprite, 64), Label(goods.fullName).Grow(), Label($"{count}").Accent())
                .Gap(16)
                .Backed(Theme.WellPlate)
                .Pad(16, 12)
                .Tip(
                    goods.fullName,
                    $"{goods.explain}\n{ColorUtil.SetTextColor(goods.ToEffectExplain(), ColorKind.Blue)}"
                )
        );
    }
}
