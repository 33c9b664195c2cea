namespace Tidewright.Game.UI;

// What the stars that a profile has earned for a role add to its rolls.
public sealed partial class SelectRolePanel
{
    /// <summary>For each star, whether it gives a good talent; the others give a point of ability.</summary>
    private static readonly bool[] StarGivesTalent = [false, true, false, false, true];

    public static void GetStarRandomEffect(RoleProperty personInitPropertyPlus, RoleConfig roleConfig)
    {
        var stars = GameBaseData.Current.LevelOf(roleConfig.id);
        foreach (var givesTalent in StarGivesTalent.Take(stars))
        {
            if (!givesTalent)
                personInitPropertyPlus.GetRandomProperty();
            else if (RoleProperty.GetRandomTalent(personInitPropertyPlus, hasGood: true, hasBad: false) is { } talent)
                personInitPropertyPlus.addTalents.Add(talent);
        }
    }
}
