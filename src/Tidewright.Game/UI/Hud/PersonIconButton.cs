/*
 * Builds a card for the one person it is given, with every changing part bound to that person's
 * state. A click selects the person in watch mode, and the card marks itself as chosen by
 * comparing that same selection, so it also follows a selection made elsewhere.
 */
namespace Tidewright.Game.UI;

/// <summary>One crew member in the crew bar: portrait, name, health, and whether busy, away or dead.</summary>
public sealed class PersonIconButton(Person person) : Component
{
    /// <summary>The health below which the card turns red.</summary>
    private const float hpSign = 25;

    /// <summary>
    /// Counts points, not a share of HealthMax: 24 of 40 leaves the bar 60 percent full yet red,
    /// while exactly 25 is not hurt.
    /// </summary>
    private bool IsHurt => person.Health < hpSign;
    /// <summary>
    /// Away means that the person still exists but the scene object is switched off.
    /// </summary>
    private bool IsAway => person.Exists() && !person.SceneObject.IsActive;
    private bool IsBusy => person.ExecuteState != PersonExecuteState.Free;

    public void WatchClick()
    {
        GameValue.Current.OptionMod = OptionMod.Watch;
        PlayerController.SelectorEntity = person;
    }

    protected override void OnCreate()
    {
        var dieSign = Icon("ui/icons/skull", 30).At(Anchor.BottomRight).VisibleWhen(() => person.IsDead);
        var leaveSign = Icon("ui/icons/dive", 30).At(Anchor.BottomLeft).VisibleWhen(() => IsAway);
        // The skull and the dive sign have opposite corners, as both can show at once; the busy
        // dot gives way to death.
        var portrait = Stack(
            Icon(person.RoleConfig.icon, 60)
                .At(Anchor.Center)
                .Bound(icon => icon.Tint = IsHurt ? Theme.Red : Color.White),
            Dot(ColorUtil.violet).Size(10).At(Anchor.TopRight, 2).VisibleWhen(() => IsBusy && !person.IsDead),
            dieSign,
            leaveSign
        );
        var hpSlider = Bar(() => person.Health / person.HealthMax)
            .Height(8)
            .Bound(bar => bar.Color = IsHurt ? Theme.Red : Theme.Green);
        var card = Column(
            portrait,
            Label(() => person.FullName)
                .Small()
                .Centered()
                .OneLine()
                .Bound(name => name.Color = IsHurt ? Theme.Red : Theme.Text),
            hpSlider
        );
        this.Show(
            Button(card.Gap(1), WatchClick)
                .Pad(6, 6)
                .Width(100)
                .ChosenWhen(() => PlayerController.SelectorEntity == person)
                .Tip(() => person.FullName, StateText)
        );
    }

    /// <summary>
    /// The first match wins, so death hides the other states.
    /// </summary>
    private string StateText() =>
        person.IsDead ? Tr("Dead")
        : IsAway ? Tr("Away from the ship")
        : IsBusy ? Tr("Busy")
        : Tr("Idle");
}
