/*
 * Draws talents for one person and lays them out as cards. RandomTalents makes the draw once, in
 * OnCreate, and each TalentItemPanel then handles its own choice. An empty draw still shows the
 * person, with other words.
 */
namespace Tidewright.Game.UI;

/// <summary>A person, and up to two talents, good or bad, that the person lacks.</summary>
public sealed class GetRoleBuffPanel(Person person) : Component
{
    private const int Choices = 2;

    protected override void OnCreate()
    {
        var talentItemPanels = RandomTalents().ConvertAll(talent => new TalentItemPanel(talent, person));
        var words =
            talentItemPanels.Count > 0
                ? Tr("The sea changes people. Choose what grows in this one.")
                : Tr("There is nothing left for this one to learn.");
        var head = Row(
            Icon(person.DefaultIcon, 110),
            Column(Heading(person.FullName), Label(words).Dim()).Gap(2).Grow()
        );
        this.Show(Column(head, Grid(Choices, talentItemPanels)));
    }

    private List<BuffInfo> RandomTalents()
    {
        // Starts with what the person already has and grows with each pick, so the same talent is
        // not offered twice. The loop ends at two talents, or sooner when PickTalent returns null.
        var taken = person.Buffer.Buffs.Select(buff => buff.buffConfig.id).ToHashSet();
        List<BuffInfo> talents = [];
        while (talents.Count < Choices && RoleProperty.PickTalent(taken, hasGood: true, hasBad: true) is { } talent)
        {
            talents.Add(talent);
            taken.Add(talent.id);
        }
        return talents;
    }
}
