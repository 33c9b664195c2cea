/*
 * Lists one person's relations, with the communication log below them. Both are passed as
 * functions over the person's Communicator instead of as values read here. A relation becomes a
 * row through RelationItemButton, which shows its rate three ways: as a word, a ring and a
 * coloured number.
 */
namespace Tidewright.Game.UI;

/// <summary>What a person thinks of the others, and what has lately been said.</summary>
public sealed class RoleSocialPage(Person person) : Component
{
    protected override void OnCreate()
    {
        var relationContent = Listing(
            () => person.Communicator.RelationItems,
            RelationItemButton,
            Tr("No acquaintances yet.")
        );
        var logText = Label(() => person.Communicator.Log).Small();
        this.Show(Column(relationContent, logText));
    }

    private static Widget RelationItemButton(Communicator.RelationItem relationItem) =>
        Row(
                Icon(relationItem.person.Icon),
                Label(() => relationItem.person.Title).OneLine().Grow(),
                Label(() => KindName(relationItem.rate)).Dim(),
                new FriendRateButton(relationItem),
                Label(() => BaseValueUtil.SetValueRule(relationItem.rate, isColor: true)).AlignRight().MinWidth(56)
            )
            .Backed(Theme.CardPlate)
            .Pad(10, 4);

    /// <summary>
    /// The kind's number is the index into the name table, so the names have to stand in the order
    /// of the kinds.
    /// </summary>
    private static string KindName(float rate) =>
        Tr(Communicator.relationKindNames_0[(int)Communicator.GetRelationKind(rate)]);
}
