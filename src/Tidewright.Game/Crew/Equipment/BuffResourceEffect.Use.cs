/*
 * Ends the user's started bad states, adds a configured buff, or does both in that order, as its
 * two flags say.
 */
namespace Tidewright.Game.Framework;

public sealed partial class BuffResourceEffect
{
    private const string Blessing = " ˗ˋˏ✞ˎˊ˗";

    public override void Effect(Person user)
    {
        if (isRemoveAllBadBuff)
        {
            // RemoveBuff only marks a started item as ended, so the list stays unchanged during
            // this loop.
            foreach (var buff in user.Buffer.Buffs)
                if (buff.buffConfig is { buffKind: BuffKind.State, isGain: false })
                    user.Buffer.RemoveBuff(buff.buffConfig.id);
            LogPanel.OnLog(user.Title + Blessing, user.Icon, ColorKind.Green);
        }
        if (isAddBuff)
        {
            user.Buffer.AddBuff(addBuffInfo.id);
            LogPanel.OnLog($"{user.Title} ✞ {addBuffInfo.GetConfig().title}", user.Icon, ColorKind.Green);
        }
    }
}
