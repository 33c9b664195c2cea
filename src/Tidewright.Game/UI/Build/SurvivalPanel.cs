/*
 * Narrows StackPicker to goods marked as crops, leaving the listing and choosing to the base.
 */
namespace Tidewright.Game.UI;

/// <summary>The seeds that can be sown.</summary>
public sealed class SurvivalPanel : StackPicker
{
    protected override OptionMod Mode => OptionMod.Survival;

    protected override string Hint => Tr("Choose a seed, then drag over the planters.");

    protected override string NoneText => Tr("There are no seeds aboard.");

    protected override bool Lists(EntityResourceConfigItem goods) => goods.isCrop;

    /// <summary>
    /// Falls back to the goods' own sprite when the seed has no entry or its entry no sprite.
    /// </summary>
    protected override Picture SignOf(EntityResourceConfigItem goods) =>
        ConfigurationManager.Instance.SeedConfigItems.GetValueOrDefault(goods.seedId)?.sprite ?? goods.sprite;
}
