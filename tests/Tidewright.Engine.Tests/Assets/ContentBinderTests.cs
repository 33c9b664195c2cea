/*
 * Checks how ContentBinder writes a YAML entry into the members of an object. Each test adds the
 * same gear file to the library, reads one entry twice through ReadTwice and compares both
 * objects, so a second read has to give the same result as the first. TestGear offers the
 * different kinds of member, most of them with a starting value that differs from the type's
 * default.
 */
namespace Tidewright.Engine.Tests.Assets;

public sealed class ContentBinderTests : IDisposable
{
    private const string Gear = """
        test-gear:
          - key: full
            weight: 3
            hidden: 4
            fixedAt: 5
            label: rope
            grip: 0.5
            span: [1, 2]
            Spare: 6
            Rank: 7
            knot: { size: 8 }
            steps: [1, 2]
            marks: [1.5, ~]
          - key: emptied
            weight: ~
            label: ~
            grip: ~
            span: ~
            knot: ~
            steps: [~, 2]
        """;

    private readonly HeadlessHost host = new(typeof(ContentBinderTests).Assembly);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The spread runs the query at once, so two separate objects exist before the caller compares
    /// them.
    /// </summary>
    private static TestGear[] ReadTwice(string key) =>
        [.. Enumerable.Range(0, 2).Select(_ => ContentBinder.Read<TestGear>(ContentLibrary.Entry("test-gear", key)!))];

    [Fact]
    public void Every_kind_of_member_is_set_on_each_object()
    {
        ContentLibrary.Add("gear.yaml", Gear);

        var all = ReadTwice("full");
        foreach (var gear in all)
        {
            Assert.Equal((3, 4, 5, "rope", 0.5f), (gear.weight, gear.Hidden, gear.fixedAt, gear.label, gear.grip));
            Assert.Equal((new Vector2(1, 2), 6, 7, 8), (gear.span, gear.Spare, gear.Rank, gear.knot.size));
            Assert.Equal([1, 2], gear.steps);
            Assert.Equal([1.5f, null], gear.marks);
        }
        // Equal contents are not enough: a list shared between two reads would let a change to one
        // object show in the other.
        Assert.NotSame(all[0].marks, all[1].marks);
    }

    /// <summary>
    /// A null is written, not skipped. The weight starts at 1 and must become 0, the label "none"
    /// must become null, and the list [~, 2] becomes [0, 2] because its elements are ints.
    /// </summary>
    [Fact]
    public void Null_sets_a_value_its_default_and_a_reference_nothing_in_a_member_or_a_list()
    {
        ContentLibrary.Add("gear.yaml", Gear);

        foreach (var gear in ReadTwice("emptied"))
        {
            Assert.Equal((0, null, null, Vector2.Zero), (gear.weight, gear.label, gear.grip, gear.span));
            Assert.Equal(default, gear.knot);
            Assert.Equal([0, 2], gear.steps);
        }
    }

    private sealed class TestGear
    {
        public int weight = 1;

        /// <summary>
        /// The field is private, so the attribute marks it for content and the Hidden property lets
        /// the test read it.
        /// </summary>
        [Content]
        private int hidden;

        public readonly int fixedAt;
        public string? label = "none";
        public float? grip = 1;
        public Vector2 span = Vector2.One;
        public TestKnot knot = new() { size = 1 };
        public int[] steps = [];
        public IReadOnlyList<float?> marks = [];

        public int Hidden => hidden;

        /// <summary>An auto-property, set through its hidden field.</summary>
        public int Spare { get; set; }

        /// <summary>A property with a setter of its own.</summary>
        [Content]
        public int Rank
        {
            get;
            private set => field = value;
        }
    }

    private struct TestKnot
    {
        public int size;
    }
}
