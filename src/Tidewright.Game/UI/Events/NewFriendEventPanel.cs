/*
 * Rolls a role from the unlocked ones and shows it in a SelectRolePanel, whose
 * personInitPropertyPlus is handed to NewRoleJoin on acceptance. Declining creates nobody.
 */
namespace Tidewright.Game.UI;

// The window in which a stranger, rolled as it opens, asks to join.
public sealed partial class NewFriendEventPanel : Component
{
    private const float WindowWidth = 680;

    private readonly SelectRolePanel selectRolePanel = new() { isStranger = true };

    public void OnPullClick()
    {
        if (SceneObject.IsDoomed)
            return;
        NewRoleJoin(selectRolePanel.personInitPropertyPlus);
        this.CloseWindow();
    }

    protected override void OnCreate()
    {
        // Set before the panel goes into the column, so the role is in place when the panel is
        // built.
        selectRolePanel.roleConfig = Chance.Pick(GameBaseData.GetUnLockRoles());
        var content = Column(selectRolePanel, this.Choices(Tr("Decline"), Button(Tr("Welcome aboard"), OnPullClick)));
        this.ShowWindow(Tr("A stranger asks to join"), content.Gap(18), WindowFlags.Question).Width(WindowWidth);
    }

    protected override void OnDestroyed() => EventWindows.WithdrawTip(Tips.NewFriend);
}
