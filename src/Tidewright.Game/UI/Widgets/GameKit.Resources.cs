namespace Tidewright.Game.UI;

// One resource in a list, a recipe or a price.
public static partial class GameKit
{
    /// <summary>Icon, name and a fixed count.</summary>
    public static Row ResourceRow(int resourceId, float count) => ResourceRow(resourceId, () => $"{count:0.##}");

    /// <summary>Icon, name and any text in the place of the count.</summary>
    public static Row ResourceRow(int resourceId, Func<string> count) => ResourceLine(resourceId, count, named: true);

    /// <summary>Icon and count; the name is in the tooltip.</summary>
    public static Row ResourceChip(int resourceId, float count) => ResourceChip(resourceId, () => $"{count:0.##}");

    /// <inheritdoc cref="ResourceChip(int, float)"/>
    public static Row ResourceChip(int resourceId, Func<string> count) => ResourceLine(resourceId, count, named: false);

    /// <summary>Icon, name, and what the ship holds over what is needed: green when that is enough, else red.</summary>
    public static Row DemandRow(int resourceId, float need) => ResourceRow(resourceId, () => Demand(resourceId, need));

    /// <summary>A <see cref="DemandRow"/> with the name in the tooltip.</summary>
    public static Row DemandChip(int resourceId, float need) =>
        ResourceChip(resourceId, () => Demand(resourceId, need));

    /// <summary>The ship's gold.</summary>
    public static Row MyGoldButton() => ResourceChip(Resources.Gold, () => $"{GameValue.Current.GoldCount:f0}");

    /// <summary>The medals of the player's profile.</summary>
    public static Row MyMedalButton() =>
        Row(Icon("ui/icons/star"), Label(() => $"{GameBaseData.Current.exp:f0}").Accent())
            .Gap(6)
            .Tip(() => Tr("Medals"));

    /// <summary>The line that tells where a resource comes from.</summary>
    public static string GetSourceText(EntityResourceConfigItem resource)
    {
        var text = Tr("来源：");
        foreach (var source in resource.sourceInfos)
            if (ConfigurationManager.Instance.EntityConfigItems.TryGetValue(source.id, out var entity))
                text += entity.title + "  ";
        return ColorUtil.SetTextColor(text, ColorKind.Blue);
    }

    private static string Demand(int resourceId, float need)
    {
        var held = GameValue.Current.GetHoldCount(resourceId);
        return ColorUtil.SetTextColor($"{held:0.##} / {need:0.##}", held >= need ? ColorKind.Green : ColorKind.Red);
    }

    private static Row ResourceLine(int resourceId, Func<string> count, bool named)
    {
        var resource = ConfigurationManager.Instance.EntityResourceConfigItems[resourceId];
        return Row(
                Icon(resource.sprite),
                named ? Label(() => resource.fullName).OneLine().Grow() : null,
                Label(count).Accent().Do(label => label.Wraps = false)
            )
            .Gap(6)
            .Tip(resource);
    }
}
