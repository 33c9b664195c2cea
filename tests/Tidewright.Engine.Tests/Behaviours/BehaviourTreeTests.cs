/*
 * Runs behaviour trees written as YAML on a creature and checks the order in which leaves run and
 * where movements end. Creature builds the template around a given root, and the Sign leaf writes
 * its letter to the creature's tag, so the tag becomes a trace of the run. A sequence or selector
 * that finishes begins again on the next frame, which is why the traces repeat.
 */
namespace Tidewright.Engine.Tests.Behaviours;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(BehaviourTreeTests).Assembly);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Four frames of 0.1 s are run. In "ABA" the delay of 0.25 s is over on the third frame, so B
    /// follows there and the fourth opens a new round with A. Repeat plays one round a frame, and
    /// in the Together case the short delay ends the whole before B is reached.
    /// </summary>
    [Theory]
    [InlineData("Sequence", "A, b, C", "AbAbAbAb")]
    [InlineData("Selector", "a, B, C", "aBaBaBaB")]
    [InlineData("Sequence", "A, { class: Delay, Seconds: 0.25 }, B", "ABA")]
    [InlineData("Sequence", "{ class: Repeat, Times: 3, Children: [A] }, B", "AAABA")]
    [InlineData("Selector", "{ class: Repeat, Children: [A, b] }, C", "AbCAbCAbCAbC")]
    [InlineData("Sequence", "{ class: Invert, Children: [a] }, B", "aBaBaBaB")]
    [InlineData("Together", "{ class: Delay, Seconds: 0.25 }, { class: Sequence, Children: [A, Delay, B] }", "AA")]
    public void Composites_reach_their_leaves_in_order(string root, string children, string trace)
    {
        // A single letter is a leaf that signs the creature's tag; a capital succeeds.
        var leaves = System.Text.RegularExpressions.Regex.Replace(
            children,
            @"\b[A-Ca-c]\b",
            "{ class: Sign, letter: $0 }"
        );
        var creature = Creature($"{{ class: {root}, Children: [{leaves}] }}");
        host.Step(4, frameTime: 0.1f);
        // Four more frames at scale 0 must add nothing to the trace.
        Time.Scale = 0;
        host.Step(4);

        Assert.Equal(trace, creature.SceneObject.Tag);
    }

    [Theory]
    [InlineData("Seek, Distance: 2", "Body: {},", 2)]
    [InlineData("Seek, Distance: 2", "", 2)]
    [InlineData("Flee, Distance: 9", "Body: { IsKinematic: true },", 9)]
    [InlineData("Orbit, Radius: 3, Seconds: 4", "Body: {},", 3)]
    public void A_movement_reaches_its_distance_from_the_target_and_stops(string leaf, string body, float distance)
    {
        // The long delay outlasts the run, so the sequence does not restart the movement once it
        // has succeeded.
        var creature = Creature(
            $"{{ class: Sequence, Children: [{{ class: {leaf}, Speed: 2 }}, {{ class: Delay, Seconds: 99 }}] }}",
            body
        );
        creature.Target = new SceneObject("prey") { Position = new Vector2(-6, 0) };
        host.Run(0.2f);
        // The sign of the scale is the way the creature faces: Seek goes left to the prey at -6
        // and gives -1, while Flee goes right and gives 1.
        Assert.Equal(Maths.Sign(creature.Position.X), creature.SceneObject.LocalScale.X);

        host.Run(6);
        Assert.Equal(distance, creature.Position.DistanceTo(creature.Target.Position), 0.1f);
    }

    [Fact]
    public void A_hunter_whose_target_is_destroyed_wanders_near_home()
    {
        var creature = Creature("{ class: Selector, Children: [Seek, { class: Wander, Speed: 3, Range: 2 }] }");
        creature.Target = new SceneObject("prey") { Position = new Vector2(50, 0) };
        creature.Target.Destroy(afterSeconds: 5);
        host.Run(5);
        // Seek covers one cell a second when no speed is given. With the target gone it fails, and
        // the selector falls through to Wander around the starting point.
        Assert.Equal(5, creature.Position.X, 0.1f);

        host.Run(30);
        Assert.InRange(creature.Position.Length(), 0, 2.1f);
    }

    /// <summary>
    /// The body text has to end with a comma, as it is placed straight before the BehaviourTree
    /// entry.
    /// </summary>
    private static BehaviourTree Creature(string root, string body = "")
    {
        ContentLibrary.Add(
            "creature.yaml",
            $"templates: [{{ key: test-creature, components: {{ {body} BehaviourTree: {{ Root: {root} }} }} }}]"
        );
        return Template.Named("test-creature").Instantiate().Require<BehaviourTree>();
    }

    private sealed class Sign : TreeNode
    {
        public string letter = "";

        protected override NodeStatus OnUpdate()
        {
            SceneObject.Tag += letter;
            return SuccessIf(char.IsUpper(letter[0]));
        }
    }
}
