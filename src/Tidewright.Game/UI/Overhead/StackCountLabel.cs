namespace Tidewright.Game.UI;

/// <summary>The number on a stack of goods, while the option for it is on.</summary>
public sealed class StackCountLabel : Component
{
    private WorldCanvas? canvas;

    /// <summary>A hold may have hundreds of stacks, so no label is built until one is wanted.</summary>
    public void SetShown(bool isShown)
    {
        if (isShown)
            canvas ??= Build(Require<EntityResource>());
        canvas?.Enabled = isShown;
    }

    protected override void OnBeforeFirstFrame() => SetShown(OptionController.Instance.IsShowResourceeCount);

    private WorldCanvas Build(EntityResource stack)
    {
        var sprite = Require<SpriteRenderer>();
        var label = Label(() => $"{stack.Count:0.##}").TextSize(15).Bold().Outlined();
        label.Offset = new Vector2(10, -12);
        return this.Show(InWorld(label)).VisibleWhen(() => sprite.Enabled);
    }
}
