namespace Tidewright.Game.UI;

/// <summary>Lists the goods of one sort in the ship's store; choosing one puts its first stack in the player's hand.</summary>
public abstract class StackPicker : ChoicePanel
{
    private const float PanelWidth = 460;

    /// <summary>What to do with a choice.</summary>
    protected abstract string Hint { get; }

    protected abstract string NoneText { get; }

    protected abstract bool Lists(EntityResourceConfigItem goods);

    /// <summary>What follows the pointer once it is chosen.</summary>
    protected virtual Picture SignOf(EntityResourceConfigItem goods) => goods.sprite;

    protected override void OnCreate()
    {
        base.OnCreate();
        var holds = GameValue.Current.Holds.FindAll(hold => Lists(hold.config));
        this.Show(
            SidePanel(
                    this,
                    Mode.Title,
                    Label(holds.Count > 0 ? Hint : NoneText).Small().Dim(),
                    Scroll(holds.Select(CropItemButton))
                )
                .Width(PanelWidth)
        );
    }

    private Button CropItemButton(EntityResourceHold hold) =>
        Button(ResourceRow(hold.config.id, () => $"{hold.Count:0.##}"), () => Choose(hold))
            .ChosenWhen(() =>
                PlayerController.SelectorInfo is BaseSelectorInfo { entity: EntityResource stack }
                && stack.Config == hold.config
            );

    private void Choose(EntityResourceHold hold)
    {
        if (hold.entityResources is not [var first, ..])
            return;
        PlayerController.SelectorInfo = new BaseSelectorInfo { entity = first };
        CursorManager.Instance.SelectBox.UpdateSign(new SelectBoxSign(SignOf(hold.config)));
    }
}
