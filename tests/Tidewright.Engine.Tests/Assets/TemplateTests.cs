/*
 * Checks that a template turns YAML into a tree of objects with inheritance, references and bound
 * operations, and that faulty content is reported by place. The lamp template inherits from a
 * fixture and overrides parts of it, and the nested classes below are the components and values
 * that the YAML names. Content has to be added to the library before Template.Named looks a
 * template up.
 */
namespace Tidewright.Engine.Tests.Assets;

public sealed class TemplateTests : IDisposable
{
    /// <summary>
    /// test-lamp changes what it inherits: Wick keeps its position but turns inactive, and the null
    /// removes Shade. The values written under TestFixture reach TestLamp because it derives from
    /// that class.
    /// </summary>
    private const string Lamps = """
        test-oils:
          - { key: whale-oil, id: 7 }
        templates:
          - key: test-fixture
            tag: Light
            components:
              TestFixture: { reach: 2, fuels: [whale-oil] }
            children:
              Wick: { position: [0, 1] }
              Shade: {}
          - key: test-lamp
            inherits: test-fixture
            components:
              TestLamp:
                wick: Wick
                lit: TestLamp.Light
                flames: [TestFlame, { class: TestBlueFlame, heat: 9 }]
            children:
              Wick: { active: false }
              Shade: ~
        """;

    private readonly HeadlessHost host = new(typeof(TemplateTests).Assembly);

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_instance_has_inherited_values_and_references_into_its_own_tree()
    {
        ContentLibrary.Add("lamps.yaml", Lamps);
        var lamp = Template.Named("test-lamp").Instantiate(new Vector2(5, 5)).Require<TestLamp>();

        // The list holds 7, the id of whale-oil, since KeyOf turns the written key into a number.
        Assert.Equal(("Light", 2f, 7), (lamp.SceneObject.Tag, lamp.reach, lamp.fuels.Single()));
        // Finding a single child proves that Shade is gone, and the reference points to this
        // instance's own Wick. With the lamp at (5, 5) and an offset of (0, 1), the wick stands at
        // (5, 6).
        Assert.Same(lamp.wick, Assert.Single(lamp.SceneObject.Children));
        Assert.Equal((new Vector2(5, 6), false), (lamp.wick!.Position, lamp.wick.IsActive));
        Assert.Equal(9, Assert.IsType<TestBlueFlame>(lamp.flames[1]).heat);
        // OnCreate already sees the requested position, so the object is placed before its
        // components are created.
        Assert.Equal(new Vector2(5, 5), lamp.CreatedAt);
        lamp.lit!();
        Assert.True(lamp.IsLit);
    }

    [Fact]
    public void Instances_share_nothing_and_the_prototype_never_runs()
    {
        ContentLibrary.Add("lamps.yaml", Lamps);
        var template = Template.Named("test-lamp");
        // Emptying the list of one instance would leave the next one without fuel if they shared
        // it.
        template.Instantiate().Require<TestLamp>().fuels.Clear();
        var prototype = template.Prototype.Require<TestLamp>();
        host.Step();

        Assert.Single(template.Instantiate().Require<TestLamp>().fuels);
        Assert.Null(prototype.CreatedAt);
    }

    [Theory]
    [InlineData("components: { TestLamp: { glow: 1 } }", "no field \"glow\"")]
    [InlineData("components: { TestLamp: { reach: far } }", "\"far\" is not a number")]
    [InlineData("components: { TestLamp: { fuels: [tar] } }", "\"tar\" is no key")]
    [InlineData("components: { TestLamp: { wick: Cord } }", "no object at \"Cord\"")]
    [InlineData("components: { TestLamp: { lit: TestLamp.Burn } }", "no operation TestLamp.Burn")]
    [InlineData("components: { Lantern: {} }", "no component Lantern")]
    [InlineData("inherits: broken", "inherits from itself")]
    public void Bad_content_is_named_by_file_and_line(string field, string complaint)
    {
        ContentLibrary.Add("bad.yaml", $"templates:\n  - key: broken\n    {field}");
        var error = Assert.Throws<ContentException>(() => Template.Named("broken").Instantiate());

        Assert.Matches("^content/bad.yaml:[23]: ", error.Message);
        Assert.Contains(complaint, error.Message);
    }

    private abstract class TestFixture : Component
    {
        public float reach;

        [KeyOf("test-oils")]
        public List<int> fuels = [];
    }

    private sealed class TestLamp : TestFixture
    {
        public SceneObject? wick;
        public Action? lit;
        public List<TestFlame> flames = [];

        public bool IsLit { get; private set; }
        public Vector2? CreatedAt { get; private set; }

        public void Light() => IsLit = true;

        /// <summary>
        /// Stays null until OnCreate runs, which lets a test tell a live instance from the
        /// prototype.
        /// </summary>
        protected override void OnCreate() => CreatedAt = Position;
    }

    private class TestFlame;

    private sealed class TestBlueFlame : TestFlame
    {
        public int heat;
    }
}
