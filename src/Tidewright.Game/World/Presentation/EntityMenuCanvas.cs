namespace Tidewright.Game.World;

/// <summary>An entity's open menu: its buttons, upright above it at any zoom. A right click closes it.</summary>
public sealed class EntityMenuCanvas(EntityMenuer menu) : Component
{
    private const float Clearance = 0.15f;

    protected override void OnCreate()
    {
        var top = menu.Get<SpriteRenderer>()?.Bounds.Top ?? menu.Position.Y;
        Position = menu.Position with { Y = top + Clearance };
        var buttons = Panel()
            .Pad(6)
            .Gap(6)
            .MinWidth(150)
            .At(Anchor.Bottom)
            .Each(() => menu.buttons, ButtonFor)
            .VisibleWhen(() => menu.buttons.Exists(IsOffered));
        this.Show(InWorld(buttons)).KeepsScreenSize = true;
    }

    protected override void OnFrame()
    {
        if (Pointer.WasPressed(PointerButton.Right) && menu.MenuCanvas == this)
            menu.Close();
    }

    private static bool IsOffered(MenuButton entry) => entry.when?.Invoke() ?? true;

    private static Button ButtonFor(MenuButton entry) =>
        Button(
                Row(entry.icon is null ? null : Icon(entry.icon, 28), Label(() => entry.Caption).Centered().Grow()),
                entry.click
            )
            .EnabledWhen(() => entry.enabled?.Invoke() ?? true)
            .ChosenWhen(() => entry.lit?.Invoke() ?? false)
            .VisibleWhen(() => IsOffered(entry));
}
