/*
 * Shows one resource hold as a row: icon, name, total count and, for food or equipment, a
 * condition bar. The labels and the bar take functions over the hold, while the icon and the
 * choice to have a bar are settled once in OnCreate. A click runs ShowArrowsClick, which moves the
 * shared selection and the shared arrows; OnDestroyed takes the arrows down again.
 */
namespace Tidewright.Game.UI;

/// <summary>One resource of the stores. Clicks point at all of its stacks and select them in turn.</summary>
public sealed class ResourceItemButton(EntityResourceHold resourceHold) : Component
{
    private int showIndex;
    /// <summary>
    /// Set by the first click that found a stack, so that removing a row nobody clicked leaves
    /// arrows shown by another row alone.
    /// </summary>
    private bool hasShownArrows;

    private List<EntityResource> Stacks => resourceHold.entityResources;

    public void ShowArrowsClick()
    {
        if (Stacks.Count == 0)
            return;
        // Stacks can vanish between clicks, so the index is checked before use rather than after
        // the increment. With 3 stacks the clicks select 0, 1, 2 and then 0 again.
        if (showIndex >= Stacks.Count)
            showIndex = 0;
        PlayerController.SelectorEntity = Stacks[showIndex++];
        MarkController.Instance.ShowArrows(Stacks.Select(stack => stack.SceneObject));
        hasShownArrows = true;
    }

    protected override void OnCreate()
    {
        var config = resourceHold.config;
        var name = Column(
            Label(() => config.fullName).Small().OneLine(),
            config.isEdible || config.isEquip ? Bar(MeanCondition).Height(4) : null
        );
        var face = Row(
            Icon(config.sprite, 30),
            name.Gap(0).Grow(),
            Label(() => $"{resourceHold.Count:0.##}").Small().Accent()
        );
        this.Show(
            Button(face.Gap(6), ShowArrowsClick)
                .Toned(Tone.Quiet)
                .Pad(8, 2)
                .MinHeight(36)
                .Tip(() => config.fullName, () => Stacks.Count > 0 ? Stacks[0].ToExplain() : "")
        );
    }

    protected override void OnDestroyed()
    {
        if (hasShownArrows && !Stage.IsUnloading)
            MarkController.Instance.HideArrows();
    }

    /// <summary>The freshness of food or the wear of equipment, over all its units.</summary>
    private float MeanCondition()
    {
        // Weighted by units, not by stacks: with a maximum of 100, 4 units at 50 and 6 at 100 give
        // 800 / 1000 = 0.8. An empty hold gives 0 instead of a division by zero.
        var config = resourceHold.config;
        var whole =
            resourceHold.Count * (config.isEdible ? config.edibleProperty.shelfLifeMax : config.equipProperty.lifeMax);
        var left = 0f;
        foreach (var stack in Stacks)
            left += stack.Count * (config.isEdible ? stack.shelfLife : stack.useLife);
        return whole > 0 ? left / whole : 0;
    }
}
