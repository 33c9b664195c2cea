/*
 * A timer set at creation runs LoseToy each loseTimeMax, and a run that passes its roll cheers one
 * randomly picked person.
 */
namespace Tidewright.Game.Crew;

/// <summary>The little girl keeps losing her toy, which makes its finder's day.</summary>
public sealed class LittleGirl : SpecialRole
{
    private const float Joy = 10;

    public float loseTimeMax;
    public float loseRate;

    protected override void OnCreate() => Every(loseTimeMax, LoseToy, firstAfter: loseTimeMax);

    private void LoseToy()
    {
        // The order spares a dead girl the roll, and the list pattern keeps Pick from an empty
        // crew.
        if (person.IsDead || !Chance.Roll(loseRate) || PersonManager.Instance.people is not [_, ..] crew)
            return;
        var finder = Chance.Pick(crew);
        Require<EffectBallLauncher>().OnLaunch(finder.SceneObject, out _);
        finder.Cheer(Joy, Joy);
        person.Communicator.OnLog(Tr("呜……呜……呜，你见过我的玩具了吗？它不见了。"));
        finder.Communicator.OnLog(Tr("这是谁的玩具，它的主人好像丢了它。"));
    }
}
