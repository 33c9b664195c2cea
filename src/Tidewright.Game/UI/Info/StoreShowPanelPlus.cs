/*
 * Adds a container's filling, its four filters and its contents to the panel that the base Init
 * builds, which therefore has to run first. The entity must be an IStoreAccompany whose store is a
 * Storer, or the casts throw. The toggles write to the container's own condition through Accept,
 * which also turns out what no longer fits. The list below follows the Storer and leaves out
 * stacks with a count of zero.
 */
namespace Tidewright.Game.UI;

/// <summary>The information panel of a container: how full it is, what it accepts, and the stacks in it.</summary>
public sealed class StoreShowPanelPlus : ConstrcutionShowPanel
{
    private Storer storer = null!;
    private Storer.StorerCondition condition = null!;

    public override void Init(Entity entity)
    {
        base.Init(entity);
        var storeAccompany = (IStoreAccompany)entity;
        (storer, condition) = ((Storer)storeAccompany.Store, storeAccompany.StorerCondition);
        facts.Append(Fact(Tr("Filled"), FillText));
        var edibleToggle = Toggle(Tr("Food and drink"), condition.isEdible, OnEdible);
        var toolToggle = Toggle(Tr("Equipment"), condition.isEquip, OnTool);
        var cropToggle = Toggle(Tr("Seeds"), condition.isCrop, OnCrop);
        var otherToggle = Toggle(Tr("Everything else"), condition.isOther, OnOther);
        body.Append(Grid(2, edibleToggle, toolToggle, cropToggle, otherToggle).Gap(0));
        body.Append(
            Column().Gap(4).Each(() => storer.EntityResources.Where(stack => stack.Count > 0), StorerItemButton)
        );
    }

    public void OnEdible(bool isOn) => Accept(out condition.isEdible, isOn);

    public void OnTool(bool isOn) => Accept(out condition.isEquip, isOn);

    public void OnCrop(bool isOn) => Accept(out condition.isCrop, isOn);

    public void OnOther(bool isOn) => Accept(out condition.isOther, isOn);

    /// <summary>
    /// The out parameter is the condition's own field, so the new setting is in place before the
    /// loop asks AcceptsKind. Walking backwards keeps the index valid when OnTake shortens the
    /// list.
    /// </summary>
    private void Accept(out bool kind, bool isOn)
    {
        kind = isOn;
        for (var i = storer.EntityResources.Count - 1; i >= 0; i--)
            if (!storer.AcceptsKind(storer.EntityResources[i]))
                storer.OnTake(storer.EntityResources[i]);
    }

    /// <summary>
    /// Red from the moment it is full: 50/50 is coloured, 49.5/50 is not.
    /// </summary>
    private string FillText()
    {
        var text = $"{storer.CurrentSize:0.##}/{storer.StoreSizeMax:0.##}";
        return storer.CurrentSize < storer.StoreSizeMax ? text : ColorUtil.SetTextColor(text, ColorKind.Red);
    }

    private Widget StorerItemButton(EntityResource stack) =>
        Row(
            ResourceRow(stack.Config.id, () => $"{stack.Count:0.##}").Grow(),
            Button(Tr("Take out"), () => storer.OnTake(stack)).Pad(12, 2).MinHeight(36)
        );
}
