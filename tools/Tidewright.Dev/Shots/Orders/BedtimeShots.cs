using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>Sleepers in beds turned each way and on the bare deck, beside an order that waits and one that is stopped.</summary>
public sealed class BedtimeShots : IShot
{
    private static readonly string[] Beds = ["bed", "feather-bed", "grass-bed", "bed"];

    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("bedtime", Bedtime);
    }

    private static void Bedtime(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(Beds.Length + 1));
        foreach (var (place, key) in Beds.Index())
            game.Place<Bed>(key, place - 1, 2).SceneObject.LocalRotation = -90 * place;
        foreach (var person in game.Crew)
        {
            person.VigorDegree = 40;
            game.Order(new MySleepTask(person), person);
        }
        game.Order(new MyDestoryTask(game.Place<Box>("box", -2, -2)));
        GameCamera.Self.Size = 5;
        game.Run(3);
        game.Order(new MyRepairTask(game.Place<Box>("box", -1, -2))).State = TaskState.stop;
        game.Step(2);
        studio.Capture();
    }
}
