/*
 * Shows one role with the person rolled for it, and spends the player's medals on unlocking the
 * role or adding stars. The person is held in personInitPropertyPlus, which OnCreate fills if it
 * is empty and RandomProperty replaces. Bars, numbers and button states read that person and the
 * shared GameBaseData through callbacks. The talent list is built by hand instead, so OnShow has
 * to follow each change of person. roleConfig must be set before the page is created.
 */
namespace Tidewright.Game.UI;

/// <summary>A role's page: the person rolled for it, and what the player's medals can buy, which is the role itself and its stars.</summary>
public sealed partial class SelectRolePanel : Component
{
    private const int MostStars = 5;
    private const int MedalsPerStar = 5;
    private const float FullAbility = 10;
    private const string BadTalentTipKey = "isBadTalentTip";

    public RoleConfig roleConfig = null!;
    /// <summary>
    /// Set before creation, this person is shown as given; left null, OnCreate rolls one.
    /// </summary>
    public RoleProperty personInitPropertyPlus = null!;

    /// <summary>The role is picked for the crew.</summary>
    public bool isOn;

    /// <summary>It shows somebody met at sea, who cannot be rolled again or improved.</summary>
    public bool isStranger;

    private Column talents = null!;

    public bool IsLocked => !baseData.IsUnlocked(roleConfig.id);

    private static GameBaseData baseData => GameBaseData.Current;
    private int Level => baseData.LevelOf(roleConfig.id);
    /// <summary>
    /// The next star costs five medals more than the last: 5 at level 0, 15 at level 2, and 75 for
    /// all five together.
    /// </summary>
    private int StarCost => (Level + 1) * MedalsPerStar;

    /// <summary>
    /// Needs OnCreate to have run, because OnShow writes into the talents column that is built
    /// there. The page keeps the same object that is returned, so a later roll replaces it here but
    /// not in the caller's hands.
    /// </summary>
    public RoleProperty RandomProperty()
    {
        personInitPropertyPlus = new RoleProperty(roleConfig.id);
        OnShow();
        return personInitPropertyPlus;
    }

    protected override void OnCreate()
    {
        talents = Column().Gap(6);
        var head = Row(
            Icon(roleConfig.icon, 110),
            Column(Heading(roleConfig.fullName), Label(roleConfig.intro).Small().Dim()).Gap(2).Grow()
        );
        this.Show(
            Card(
                    head,
                    Ability("speed", Tr("Speed||ability"), rolled => (rolled.MoveSpeedMax, rolled.addMoveSpeedMax)),
                    Ability("strength", Tr("Strength||ability"), rolled => (rolled.Strength, rolled.addStrength)),
                    Ability("mentality", Tr("Wits||ability"), rolled => (rolled.Mentality, rolled.addMentality)),
                    Ability("charm", Tr("Charm||ability"), rolled => (rolled.Charm, rolled.addCharm)),
                    Divider(),
                    Scroll(talents).Grow(),
                    isStranger ? null : BadTalentTip(),
                    isStranger
                        ? null
                        : Row(
                            Button(MenuKit.MenuIcon("dice"), Tr("Roll again"), () => RandomProperty()),
                            Spacer(),
                            Stars(),
                            Unlock()
                        )
                )
                .Pad(18)
                .Grow()
        );
        // Only an empty field is rolled, so a person handed in from outside survives the creation
        // of the page.
        personInitPropertyPlus ??= new RoleProperty(roleConfig.id);
        OnShow();
    }

    private static Column Talent(BuffInfo talent, Color color)
    {
        var record = ConfigurationManager.Instance.BuffConfigItems[talent.id];
        return Column(Label(record.title).Bold().Tinted(color), Label(record.explain).Small()).Gap(0);
    }

    private static void OnAcceptBadTalentTip() => PermanentDataManager.SetBoolPlayPrefs(BadTalentTipKey, true);

    /// <summary>
    /// Clears first, or the talents of the previous person would stay in the list. Either the good
    /// or the bad talent may be null and is then left out.
    /// </summary>
    private void OnShow()
    {
        talents.Clear();
        if (personInitPropertyPlus.goodTalent is { } good)
            talents.Append(Talent(good, Theme.Green));
        if (personInitPropertyPlus.badTalent is { } bad)
            talents.Append(Talent(bad, Theme.Red));
        foreach (var earned in personInitPropertyPlus.addTalents)
            talents.Append(Talent(earned, Theme.Green));
    }

    // What the stars add is the golden end of the bar.
    private Row Ability(string icon, string caption, Func<RoleProperty, (float Total, float FromStars)> read)
    {
        // Both bars share one Stack. With a total of 7, of which 2 come from stars, the gold bar
        // reaches 0.7 and the plain one covers it up to 0.5, which leaves the last 0.2 golden. The
        // plain bar gives up its track so as not to hide that end.
        var whole = Bar(() => read(personInitPropertyPlus).Total / FullAbility, Theme.Gold);
        var plain = Bar(
            () => (read(personInitPropertyPlus).Total - read(personInitPropertyPlus).FromStars) / FullAbility,
            Theme.Water
        );
        return Row(
            Icon("ui/stats/" + icon, 30),
            Label(caption).Width(110),
            Stack(whole, plain.Do(bar => bar.HasTrack = false)).Grow(),
            Label(() => $"{read(personInitPropertyPlus).Total:0}").Accent().AlignRight().Width(32)
        );
    }

    /// <summary>
    /// The acceptance is stored under one key for all roles, so a single click hides the tip on the
    /// other pages too.
    /// </summary>
    private Row BadTalentTip() =>
        Row(
                Label(Tr("A flaw stays for the whole voyage. You may roll as often as you like."))
                    .Small()
                    .Tinted(Theme.Gold)
                    .Grow(),
                Button(Tr("Understood"), OnAcceptBadTalentTip)
            )
            .Backed(Theme.WellPlate)
            .Pad(12, 8)
            .VisibleWhen(() =>
                personInitPropertyPlus.badTalent is not null && !PermanentDataManager.GetBoolPlayPrefs(BadTalentTipKey)
            );

    /// <summary>
    /// Star i is lit while i is below Level: at level 2, stars 0 and 1. The button goes once Level
    /// reaches MostStars, and that is where the upper limit is kept.
    /// </summary>
    private Row Stars() =>
        Row(
                Row(
                        Enumerable
                            .Range(0, MostStars)
                            .Select(i =>
                                Icon("ui/icons/star", 28)
                                    .Bound(star => star.Tint = i < Level ? Color.White : Theme.Edge)
                            )
                    )
                    .Gap(0),
                Button(() => Tr("Add a star") + $"  -{StarCost}↓", UpRoleStar)
                    .Named("Add a star")
                    .Tip(
                        Tr("Add a star"),
                        Tr("Each star gives this role's later rolls a bonus. Voyages earn the medals that pay for it.")
                    )
                    .EnabledWhen(() => baseData.exp >= StarCost)
                    .VisibleWhen(() => Level < MostStars)
            )
            .VisibleWhen(() => !IsLocked);

    private Button Unlock() =>
        Button(MenuKit.MenuIcon("lock"), Tr("Unlock") + $"  -{roleConfig.unlockExp:0}↓", UnLockRole)
            .Named("Unlock")
            .Toned(Tone.Accept)
            .EnabledWhen(() => baseData.exp >= roleConfig.unlockExp)
            .VisibleWhen(() => IsLocked);

    /// <summary>
    /// The price is taken without a test, so the caller must know that exp covers it; the button
    /// does so by being enabled only then.
    /// </summary>
    private void UnLockRole()
    {
        baseData.exp -= roleConfig.unlockExp;
        baseData.UnLockRole(roleConfig.id);
        baseData.Save();
    }

    /// <summary>
    /// StarCost follows Level, so the medals are taken before the level rises: going from level 1
    /// to 2 costs 10, and the other order would charge 15. That exp suffices and a star is still to
    /// be had is settled by the button's conditions.
    /// </summary>
    private void UpRoleStar()
    {
        baseData.exp -= StarCost;
        baseData.RoleDatas[roleConfig.id].level++;
        baseData.Save();
    }
}
