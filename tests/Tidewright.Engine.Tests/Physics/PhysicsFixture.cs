/*
 * Gives physics tests a running host, builders for scene objects and a component that records what
 * it hears. xUnit makes a new instance of the test class for each case and disposes it afterwards,
 * so Host starts and ends with the case. The builders return finished objects, and Feeler and
 * Names turn hooks and query results into short strings, so that one comparison checks both
 * content and order.
 */
namespace Tidewright.Engine.Tests.Physics;

/// <summary>A running engine, and short ways to put ships, obstacles and sensors in it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected HeadlessHost Host { get; } = new(typeof(PhysicsFixture).Assembly);

    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Adds the parts one by one in the order given, once the object has its parent and place. The
    /// position is local, so below a parent it counts from there.
    /// </summary>
    protected static SceneObject Thing(string name, float x, float y, SceneObject? parent, params Component[] parts)
    {
        var thing = new SceneObject(name, parent) { LocalPosition = new Vector2(x, y) };
        foreach (var part in parts)
            thing.Add(part);
        return thing;
    }

    protected static SceneObject Thing(string name, float x, float y, params Component[] parts) =>
        Thing(name, x, y, parent: null, parts);

    /// <summary>
    /// Fills row by row: with a width of 20, i = 21 gives the cell (1, 1). Cells are centred on
    /// whole coordinates, so Cells(3, 3) at the origin covers -0.5 to 2.5 both ways.
    /// </summary>
    protected static CellCollider Cells(int width, int height)
    {
        var cells = new CellCollider();
        for (var i = 0; i < width * height; i++)
            cells.Set(new Cell(i % width, i / width));
        return cells;
    }

    protected static Body Ship(float x, float y, int side = 3) =>
        Thing("ship", x, y, new Body { Carries = true, Mass = 10 }, Cells(side, side)).Require<Body>();

    protected static BoxCollider Trigger(float side = 1) => new() { IsTrigger = true, Size = new Vector2(side) };

    /// <summary>
    /// Keeps the order in which the query listed its finds, so expected strings check that too. No
    /// finds give an empty string.
    /// </summary>
    protected static string Names(Action<List<Collider>> query)
    {
        List<Collider> found = [];
        query(found);
        return string.Join(" ", found.Select(collider => collider.SceneObject.Name));
    }

    protected static string At(float x, float y) => Names(found => Colliders.AtPoint(new Vector2(x, y), found));

    protected static void AssertNear(float x, float y, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(actual.DistanceTo(new Vector2(x, y)) <= tolerance, $"{actual} is not near ({x}, {y}).");

    /// <summary>Writes down "+name" for each enter and "-name" for each exit.</summary>
    protected sealed class Feeler : Component
    {
        private readonly List<string> heard = [];

        public List<Contact> Contacts { get; } = [];
        /// <summary>
        /// Counts over the whole life of the Feeler, since Take does not reset it.
        /// </summary>
        public int Stays { get; private set; }
        public bool IsDeafToStays { get; set; }
        public Action? Entered { get; init; }
        public Action? Exited { get; init; }

        public string Take()
        {
            var news = string.Join(" ", heard);
            heard.Clear();
            return news;
        }

        protected internal override void OnOverlapEnter(Collider other)
        {
            // Noted before the callback runs, so the mark is down even if the callback destroys
            // this object.
            Note('+', other);
            Entered?.Invoke();
        }

        protected internal override void OnOverlapStay(Collider other) => Stays++;

        /// <summary>
        /// Read from the flag at each call, so a test can change its mind midway.
        /// </summary>
        protected internal override bool HearsOverlapStays => !IsDeafToStays;

        protected internal override void OnOverlapExit(Collider other)
        {
            Note('-', other);
            Exited?.Invoke();
        }

        protected internal override void OnContactEnter(Contact contact)
        {
            Contacts.Add(contact);
            Note('+', contact.Other);
        }

        protected internal override void OnContactExit(Collider other) => Note('-', other);

        private void Note(char sign, Collider other)
        {
            // Both sides must still exist when a hook comes, even for an exit that destruction
            // caused, and the name is read only after this check.
            Assert.True(this.Exists() && other.Exists());
            heard.Add(sign + other.SceneObject.Name);
        }
    }
}
