/*
 * Photographs the special roles, pets, an outbreak of germs, the care constructions and the
 * farewells to the dead. Roles and Armed set people out in rows of five with their behaviour
 * switched off, so that they stay where they are put. Stations and Farewell work through the
 * constructions' own menus and click handlers, so those must be placed or spawned first. Several
 * scenes take further pictures of the same game once it has been changed.
 */
using Tidewright.Dev.Play;

namespace Tidewright.Dev.Shots;

/// <summary>The special roles and pets, an outbreak, the care constructions, and the last farewells.</summary>
public sealed class PersonShots : IShot
{
    private static readonly string[] Pets = ["cat", "dog", "penguin", "otter", "piglet", "fox"];

    private static readonly string[] Care =
    [
        "anvil",
        "talent-stamper",
        "disinfection-pond",
        "inspiration-device",
        "training-dummy",
        "fitness-mat",
        "game-machine",
        "pacemaker",
        "voodoo-doll",
        "soul-cage",
        "sandcastle",
        "music-box",
    ];

    public IEnumerable<Shot> Shots()
    {
        yield return new Shot("persons-roles", Roles);
        yield return new Shot("persons-armed", Armed);
        yield return new Shot("persons-germs", Outbreak);
        yield return new Shot("persons-care", Stations);
        yield return new Shot("persons-farewell", Farewell);
    }

    private static void Roles(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 1));
        // Counts through the role ids from FishFolk to Junkman, both included, which needs them to
        // be consecutive.
        for (var place = 0; place <= RoleIds.Junkman - RoleIds.FishFolk; place++)
        {
            var person = game.Recruit(RoleIds.FishFolk + place);
            person.IBehavior.Enabled = false;
            // Rows hold five people, and place / 5 is a whole-number division that gives the row.
            // Place 7 is third in the second row, at x 2 - 2.5 = -0.5 and y 2 - 1.5 = 0.5.
            person.LocalPosition = new Vector2(place % 5 - 2.5f, 2 - place / 5 * 1.5f);
        }
        foreach (var (place, pet) in Pets.Index())
            game.Place<Pet>(pet, place - 3, -1);
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        game.Run(1);
        studio.Capture();
        game.SetDay(0.9f);
        game.Crew[0].MoodDegree = 0;
        game.Run(3);
        studio.Capture("haunted");
    }

    // Every role in the middle of a blow, each with the weapon of its kind.
    private static void Armed(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 1));
        // The target gets a million health below, so that it outlasts the blows of every fighter
        // at once.
        var foe = game.Spawn<Child>("child", 0, -3.5f);
        (foe.HealthMax, foe.Health) = (1e6f, 1e6f);
        game.Crew[0].IBehavior.Enabled = false;
        game.Crew[0].LocalPosition = new Vector2(-2, -2.4f);
        List<Person> fighters = [];
        for (var role = RoleIds.Sailor; role <= RoleIds.Junkman; role++)
            fighters.Add(game.Recruit(role));
        foreach (var (place, person) in fighters.Index())
        {
            person.IBehavior.Enabled = false;
            person.LocalPosition = new Vector2(place % 5 * 1.05f - 2.1f, 2.3f - place / 5 * 1.5f);
        }
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        game.Run(1);
        // The blows all start in the same frame, so the single picture 0.42 seconds later catches
        // every fighter at the same point in time.
        fighters.ForEach(person => person.Attack(foe));
        game.Run(0.42f);
        studio.Capture();
    }

    private static void Outbreak(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2).With(Resources.Medicine, 1));
        // This value is replaced on the next line, so it can only count through what setting it to
        // 101 sets off. The run then starts from 37.
        GermManager.Instance.GermRate = 101;
        GermManager.Instance.GermRate = 37;
        game.Run(0.5f);
        studio.Capture("outbreak");
        game.Click(Tr("See the germs")).Run(0.5f);
        studio.Capture();
    }

    private static void Stations(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 2));
        // Twelve keys fill two rows of six: the anvil, index 0, goes to (-3, 2), and the music
        // box, index 11, to (2, -1).
        foreach (var (place, key) in Care.Index())
            game.Place<Construction>(key, place % 6 - 3, place < 6 ? 2 : -1);
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        game.Run(2);
        studio.Capture();
        OpenMenuOf<TalentStamper>(game).Run(0.5f);
        studio.Capture("picker");
        // Picking the sailor answers the stamper's window, and 4 seconds run before the anvil's
        // menu is opened.
        game.Click(game.Crew[0].fullName).Run(4);
        OpenMenuOf<Anvil>(game).Run(0.5f);
        studio.Capture("anvil");
    }

    private static void Farewell(Studio studio)
    {
        var game = studio.Use(TestGame.SmallSea(crew: 4));
        // Taking index 0 each time relies on the dead leaving Crew, so that the next kill finds
        // someone living. One of the four sailors remains.
        for (var dead = 0; dead < 3; dead++)
            game.Kill(game.Crew[0]);
        game.Spawn<SeaTomb>("sea-tomb", 3, 1).FarewellClick();
        game.Spawn<LanternsShip>("lantern-boat", 3, -1).FarewellClick();
        game.Pass(14);
        game.Spawn<ResurrectionStone>("resurrection-stone", -6, -2).ResurrectClick();
        GameCamera.Self.ZoomTo(0, game.Ship.Position);
        game.Run(2.4f);
        studio.Capture();
    }

    /// <summary>Presses the first button of a construction's menu, whatever the language.</summary>
    private static TestGame OpenMenuOf<T>(TestGame game)
        where T : Entity
    {
        // Uses the first T in the game and its first button, so a T must already be placed and its
        // menu must have a button.
        var built = game.All<T>()[0];
        return game.OpenMenu(built, built.Require<EntityMenuer>().buttons[0].Caption);
    }
}
