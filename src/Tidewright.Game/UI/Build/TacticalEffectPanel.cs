namespace Tidewright.Game.UI;

/// <summary>The items that can be thrown into the world. Remedies are not among them: throwing one would only waste it.</summary>
public sealed class TacticalEffectPanel : StackPicker
{
    protected override OptionMod Mode => OptionMod.TacticalEffect;

    protected override string Hint => Tr("Choose an item, then click to use it.");

    protected override string NoneText => Tr("There are no tactical items aboard.");

    protected override bool Lists(EntityResourceConfigItem goods) => goods.isProp && goods.effects.Count == 0;
}
