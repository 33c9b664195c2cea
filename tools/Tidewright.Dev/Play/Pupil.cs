namespace Tidewright.Dev.Play;

/// <summary>A newcomer who plays the tutorial by clicks and keys alone, doing what its texts say and its arrow shows.</summary>
public sealed class Pupil(TestGame game)
{
    private const float Glance = 0.3f;
    private const float Patience = 200;

    public static TutorialModule Tutorial => TutorialModule.Instance;

    /// <summary>Its own, so that what earlier tests drew does not change its way.</summary>
    private readonly RandomStream dice = new(1);

    private static TutorialPointer Arrow => Tutorial.GetInChildren<TutorialPointer>()!;

    /// <summary>Goes from the main menu to the tutorial's first step.</summary>
    public static Pupil Enrol(TestGame game)
    {
        game.Click(Tr("Tutorial"), Tr("Teach me"), Tr("Set sail"));
        game.WaitForScene(Constants.sceneStory);
        InputQueue.Button(PointerButton.Left, isDown: true);
        game.WaitForScene(Constants.sceneMain);
        InputQueue.Button(PointerButton.Left, isDown: false);
        game.Step(2);
        game.RunUntil(() => Tutorial.currentStep is not null);
        return new Pupil(game);
    }

    /// <summary>Plays the current step to its end.</summary>
    /// <param name="beforeMove">Runs whenever the pupil has read the screen and is about to act.</param>
    public void FinishStep(Action? beforeMove = null)
    {
        var (step, start) = (Tutorial.currentStep!, Time.RealNow);
        while (true)
        {
            game.Pass(Glance);
            if (Tutorial.currentStep != step)
                return;
            beforeMove?.Invoke();
            if (Time.RealNow - start > Patience)
                throw new TimeoutException(
                    $"Stuck at \"{step.Title}\": ship at {game.Ship.Position}, arrow at {Arrow.Place}, {string.Join(" | ", game.VisibleTexts())}"
                );
            Move(step.Goal);
        }
    }

    private void Move(TutorialGoal goal)
    {
        if (Arrow.Control.OrNull() is { } control)
            game.Click(control.ScreenArea.Center);
        else if (goal is ViewTutorialEvent)
            LookAround();
        else if (goal is ShipMoveTutorialEvent)
            game.Hold((int)(Time.RealNow / 4) % 2 == 0 ? Key.A : Key.D, 2, TestGame.LongFrame);
        else if (Arrow.Place is { } place)
            Visit(place, goal);
        else if (
            MainSceneMenuPanel.Instance.windowsParent.Children.Count > 0
            && goal is not (LandTutorialEvent or ReturnTutorialEvent)
        )
            game.Press(Key.Escape);
    }

    private void LookAround()
    {
        InputQueue.Move(new Vector2(0, game.ScreenSize.Y / 2f));
        game.Run(1);
        InputQueue.Move((Vector2)game.ScreenSize / 2);
        game.Step();
        InputQueue.Wheel(GameCamera.Self.CurrentIndex == 2 ? 1 : -1);
        game.Run(1);
    }

    private void Visit(Vector2 place, TutorialGoal goal)
    {
        var way = place - game.Ship.Position;
        var isFar = goal switch
        {
            LandTutorialEvent => !MainShip.CheckOnShip(place),
            DestoryTutorialEvent or RoleJoinTutorialEvent => way.Length() > 5,
            _ => false,
        };

        // One axis at a time, and any way at all from a standstill, takes the ship round whatever is in her way.
        var isAcross = (int)(Time.RealNow / 3) % 2 == 0 ? MathF.Abs(way.X) > 1 : MathF.Abs(way.Y) <= 1;
        if (isFar && game.Ship.Shiper.Velocity.Length() < 0.01f)
            game.Hold(dice.Pick(PlayerKeyboard.FleetDirverKeys), 2, TestGame.LongFrame);
        if (isFar)
            game.Hold(
                isAcross
                    ? way.X > 0
                        ? Key.D
                        : Key.A
                    : way.Y > 0
                        ? Key.W
                        : Key.S,
                0.5f,
                TestGame.LongFrame
            );
        else if (way.Length() < 7)
        {
            // A fire aboard takes up the fire tool by itself; a right click puts it away, as the guide has taught.
            if (GameValue.Current.OptionMod == OptionMod.Outfire && goal is not OutFireTutorialEvent)
                game.ClickWorld(place, PointerButton.Right);
            game.ClickWorld(place);
        }
    }
}
