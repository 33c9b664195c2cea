/*
 * Keeps one SelectRolePanel for each configured role, in order of id, so that each holds its own
 * rolled person and its own picked flag. The role buttons only change which page is shown; the
 * picks are counted from the pages themselves. OnCreate has to run first, since it fills the list
 * that AllowRoleCheck and GetRoleProperties read.
 */
namespace Tidewright.Game.UI;

/// <summary>The page on which the first two of the crew are picked, or left to chance.</summary>
public sealed class RolesPanel : Component
{
    private const int CrewSize = 2;

    private List<SelectRolePanel> pages = [];
    private SelectRolePanel shown = null!;
    private bool isRandom;

    private int PickedCount
    {
        get
        {
            var count = 0;
            foreach (var page in pages)
                count += page.isOn ? 1 : 0;
            return count;
        }
    }

    /// <summary>
    /// With one page picked and chance off this is false; GetRoles checks no number itself and
    /// would return a crew of one.
    /// </summary>
    public bool AllowRoleCheck() => isRandom || PickedCount == CrewSize;

    /// <summary>
    /// With chance on, each call rolls again and replaces the person on the drawn pages, so call it
    /// once and keep the list.
    /// </summary>
    public List<RoleProperty> GetRoleProperties() => isRandom ? GetRolesRandom() : GetRoles();

    protected override void OnCreate()
    {
        var roles = ConfigurationManager.Instance.RoleConfigItems.Values;
        pages = [.. roles.OrderBy(role => role.id).Select(role => new SelectRolePanel { roleConfig = role })];
        shown = pages[0];
        // Locked roles are passed over, so fewer than two may be picked here.
        foreach (var page in pages.Where(page => !page.IsLocked).Take(CrewSize))
            page.isOn = true;

        var roleTab = Grid(
            5,
            pages.Select(page => new InitPickRoleButton(page, () => shown == page, () => shown = page))
        );
        var picker = Column(
            Row(Label(Tr("Pick two to sail with. More will join you on the way.")).Dim().Grow(), MyMedalButton()),
            roleTab.EnabledWhen(() => !isRandom),
            Toggle(Tr("Leave the crew to chance"), false, OnRandomToggle),
            Label(Tr("Chance may bring any of the sailors, locked ones too, and one of them twice."))
                .Small()
                .Dim()
                .VisibleWhen(() => isRandom)
        );
        var details = Stack(pages.Select(page => Column(page).VisibleWhen(() => shown == page)));
        this.Show(Row(picker.Grow(), details.Width(600)).Gap(24).Stretched().Grow());
    }

    private void OnRandomToggle(bool isOn)
    {
        // Turning chance off again does not bring the cleared picks back.
        isRandom = isOn;
        if (isOn)
            pages.ForEach(page => page.isOn = false);
    }

    private List<RoleProperty> GetRoles() =>
        [.. pages.Where(page => page.isOn).Select(page => page.personInitPropertyPlus)];

    // Chance may pick one role twice, and pays no heed to locks.
    private List<RoleProperty> GetRolesRandom() =>
        [.. Enumerable.Range(0, CrewSize).Select(_ => Chance.Pick(pages).RandomProperty())];
}
