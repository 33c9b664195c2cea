/*
 * Lines the crew up on deck and photographs them, first with warnings and buffs, then with one
 * motion each. Both shots get their game from LineUp, which takes the crew off the task list and
 * switches their behaviour off, so that they keep the place and action they are given.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>The crew on deck, close up: what they say, how they feel, and every motion.</summary>
public sealed class CrewShots : IShot
{
    public IEnumerable<Shot> Shots()
    {
        yield return new Shot(
            "crew-states",
            studio =>
            {
                var game = LineUp(studio, 4);
                game.Crew[0].Require<BubbleDialogue>().WarnTalk();
                game.Crew[1].Require<BubbleDialogue>().WarnTalk();
                game.Crew[1].Buffer.AddBuff(Buffs.Poisoned);
                game.Crew[2].Buffer.AddBuff(Buffs.Drunk);
                game.Crew[3].Buffer.AddBuff(Buffs.Breakthrough);
                game.Spawn<Child>("child", -1, -1);
                game.Run(2);
                studio.Capture();
            }
        );
        yield return new Shot(
            "crew-motions",
            studio =>
            {
                PersonAction[] actions =
                [
                    PersonAction.Work,
                    PersonAction.Carry,
                    PersonAction.Eat,
                    PersonAction.Sleep,
                    PersonAction.Fishing,
                    PersonAction.Die,
                ];
                var game = LineUp(studio, actions.Length);
                // LineUp was asked for as many people as there are actions. Zip stops at the
                // shorter of the two, so a smaller crew would silently leave motions out.
                foreach (var (person, action) in game.Crew.Zip(actions))
                    person.SetAction(action);
                game.Run(2.4f);
                studio.Capture();
            }
        );
    }

    private static TestGame LineUp(Studio studio, int count)
    {
        var game = studio.Use(TestGame.SmallSea(count));
        foreach (var (place, person) in game.Crew.Index())
        {
            TaskController.Instance.RemovePerson(person);
            person.IBehavior.Enabled = false;
            // Centres the row half a cell left of the middle, one cell per person: four people
            // stand at x -2, -1, 0 and 1, and six at -3 to 2.
            person.LocalPosition = new Vector2(place - (count - 1) / 2f - 0.5f, 2);
        }
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        return game;
    }
}
