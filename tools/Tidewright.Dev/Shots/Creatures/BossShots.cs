/*
 * Photographs boss fights at sea or at a mooring, and the windows that open before, during and
 * after one. Fight builds a shot from a boss key, an animator trigger and a delay, and its lambda
 * takes two pictures of the same attack. Windows plays one game through several encounters, where
 * each window is answered before the next encounter is staged.
 */
namespace Tidewright.Dev.Shots;

/// <summary>Each boss as it warns and as it strikes, and the windows round a fight.</summary>
public sealed class BossShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [
            Fight("kraken", "isAttack0", 1.5f),
            Fight("frost-giant", "isAttack1", 4),
            Fight("thunderhead", "isAttack1", 0.9f),
            Fight("fire-lord", "isAttack1", 2),
            Fight("siren", "isAttack", 1.2f),
            Fight("elder-tree", "isAttack2", 1.2f),
            Fight("roc", "isAttack2", 2),
            Fight("drowned-captain", "isAttack2", 4),
            Fight("mermaid-queen", "isAttack2", 0.2f),
            Fight("star-visitor", "isAttack1", 3),
            new("boss-windows", Windows),
        ];

    private static Shot Fight(string key, string trigger, float secondsAfterBlow) =>
        new(
            "boss-" + key,
            studio =>
            {
                var isAshore = key == "elder-tree";
                var game = studio.Use(isAshore ? TestGame.Moored(crew: 3) : TestGame.SmallSea(crew: 3));
                game.SetDay(0.3f);
                GameCamera.Self.ZoomTo(1, game.Ship.Position);
                var boss = game.StageBoss<BaseBoss>(key, key == "frost-giant" ? 11 : 8.5f, 0);
                boss.Health *= 0.7f;
                game.Pass(2);
                boss.Require<Animator>().Trigger(trigger);
                game.Run(1.5f);
                studio.Capture("warning");
                // The delay counts from 2 seconds after the trigger, as 1.5 have already run and
                // 0.5 is added here. The kraken's 1.5 puts its second picture 3.5 seconds after
                // the trigger, and the mermaid queen's 0.2 puts hers at 2.2.
                game.Run(0.5f + secondsAfterBlow);
                studio.Capture("blow");
            }
        );

    private static void Windows(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 3));
        var kraken = game.Spawn<OctopusBoss>("kraken", 9, 0);
        Capture("arrival");
        game.AnswerArrival().Pass(2);
        kraken.Health = 0;
        game.Run(0.5f);
        Capture("victory");
        game.Click(Tr("Very well")).Spawn<BossLair>("ghost-bell", -8, 0).Exploit();
        Capture("wake");
        game.Click(Tr("Let it sleep")).Spawn<BossAlien>("star-visitor", 9, 0);
        Capture("visitor");

        void Capture(string moment)
        {
            // Gives a window that has just been opened 15 steps to settle before it is
            // photographed.
            game.Step(15);
            studio.Capture(moment);
        }
    }
}
