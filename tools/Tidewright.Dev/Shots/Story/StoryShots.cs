/*
 * Brings a voyage to the points where its story is told and captures the windows there. Windows
 * opens its panels directly, whereas Chart and Landing reach theirs by playing on and clicking.
 */
namespace Tidewright.Dev.Shots;

/// <summary>The windows that tell how a voyage is going and how it ends.</summary>
public sealed class StoryShots : IShot
{
    public IEnumerable<Shot> Shots() =>
        [new("story-windows", Windows), new("story-chart", Chart), new("story-landing", Landing)];

    private static void Windows(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 3)).With(Resources.Water, 20);
        // Six days with differing income give the records something to tell: gold grows from 3 to
        // 18 a day, 63 in all, and 2 water go each day.
        for (var day = 1; day <= 6; day++)
        {
            game.With(Resources.Gold, day * 3).With(Resources.FishMeat, day).Pass(30);
            GameValue.RemoveResourceID(Resources.Water, 2);
            game.SetDay(day + 0.1f);
        }
        Show<DailyRecordPanel>();
        Show<SignalPanel>();
        Show<BossAlienEndingPanel>();
        Show<StarShipLaunchPanel>();
        Show<EndingPanel>();
        Show<GameOverPanel>();
        Show<InitFailPanel>();
        Show<WaitNewJoinWindowsPanel>();
        Show<WaitRolesJoinPanel>();

        // The type serves as the picture's name. The panel is destroyed afterwards, or it would
        // still be there under the next one.
        void Show<T>()
            where T : Component, new()
        {
            var panel = MainSceneMenuPanel.Open<T>();
            game.Step(15);
            studio.Capture(typeof(T).Name);
            panel.SceneObject.Destroy();
        }
    }

    private static void Chart(Studio studio)
    {
        var game = studio.Use(TestGame.NewWorld());
        game.Pass(2);
        game.Click(Tr("Map")).Step();
        studio.Capture("first");
        game.Press(Key.Escape);
        MapManager.Instance.ShowMaskByCircle(Cell.Truncate(game.Ship.Position), 70, false);
        // The point is a share of the screen, so it suits each size: (512, 288) on 1280 by 720.
        game.Click(Tr("Map")).Click(game.ScreenSize * new Vector2(0.4f), PointerButton.Right);
        studio.Capture("explored");
    }

    private static void Landing(Studio studio)
    {
        var game = studio.Use(TestGame.Moored(crew: 3));
        // The first of the crew is sent off, and time has to pass before the picture for the way
        // ashore.
        ConnectDeck.Self!.TryGo(game.Crew[0]);
        game.Pass(15);
        studio.Capture("ashore");
        ConnectDeck.Self.OpenPanelClick();
        game.Step(15);
        studio.Capture("window");
    }
}
