namespace Tidewright.Game.UI;

/// <summary>A price in gold, as the merchant and the tavern show it.</summary>
public static class PriceTag
{
    /// <summary>A bargain is blue and says that it is one.</summary>
    public static Row For(float price, bool isBargain) =>
        Row(
                isBargain
                    ? Label(Tr("Bargain")).Small().Bold().Tinted(ColorUtil.blue).Do(label => label.Wraps = false)
                    : null,
                Icon(ConfigurationManager.Instance.EntityResourceConfigItems[Resources.Gold].sprite),
                Label($"{price:0.##}")
                    .Bold()
                    .Tinted(isBargain ? ColorUtil.blue : Theme.Gold)
                    .Do(label => label.Wraps = false)
            )
            .Gap(6);

    /// <summary>A button that is greyed out while the ship has less gold than the price.</summary>
    public static Button Costing(this Button button, float price) =>
        button.EnabledWhen(() => GameValue.Current.GoldCount >= price);
}
