/*
 * Gives one of five outcomes by a single draw: a point in one of four abilities, or a random good
 * talent if one is found.
 */
namespace Tidewright.Game.Framework;

public sealed partial class BookEffect
{
    /// <summary>Speed, strength, mentality and charm.</summary>
    private static readonly string[] propertyIcons =
    [
        "crew/buffs/fleet-footed",
        "crew/buffs/brawny",
        "crew/buffs/clever",
        "crew/buffs/charming",
    ];

    public override void Effect(Person user)
    {
        // Must keep the order of propertyIcons, since one index picks from both.
        BaseProperty[] abilities = [user.moveSpeed, user.strength, user.mentality, user.charm];
        // The upper bound is exclusive: 0 to 3 raise an ability, and 4 tries for a talent.
        var outcome = Chance.Range(0, abilities.Length + 1);
        if (outcome < abilities.Length)
        {
            abilities[outcome].baseValue++;
            LogPanel.OnLog(user.Title + " +1", Picture.Named(propertyIcons[outcome]), ColorKind.Blue);
        }
        else if (RoleProperty.GetRandomTalent(user.Buffer.Buffs, hasGood: true, hasBad: false) is { } talent)
        {
            MainSceneMenuPanel.Open<GetTalentTipPanel>().Init(user, user.Buffer.AddBuff(talent.id)!);
        }
    }
}
