/*
 * Drives an Animator on a creature built from an inline template and checks which state it picks,
 * when a clip makes its calls and what a clip does to the object. The constructor registers the
 * content before it instantiates the beast; the tests then set parameters and step the headless
 * host. TestBeast is the receiving end: it logs the calls made on it and holds the field that the
 * glow state animates.
 */
namespace Tidewright.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Call times are fractions of a state's length: tick lasts 0.1 s, so its Bite at 0.5 comes
    /// 0.05 s in. The test-mute template drops the component and the child that its inherited
    /// states still address.
    /// </summary>
    private const string Content = """
        templates:
          - key: test-beast
            picture: samples/shark
            components:
              TestBeast: {}
              Animator:
                use: creature
                states:
                  attack: { seconds: 1, calls: { 0.5: Bite 2, 1: Recover } }
                  tick: { when: [state = 2, not isRun], seconds: 0.1, loops: true, calls: { 0.5: Bite 1 } }
                  glow:
                    on: isGlow
                    stays: true
                    linear: true
                    offset: [0, [2, 0]]
                    fields: { TestBeast.heat: [0, 10] }
                    children: { Fin: { active: true } }
                  death: { clip: death, when: isDead, final: true }
            children: { Fin: { active: false } }
          - key: test-mute
            inherits: test-beast
            components: { TestBeast: ~ }
            children: { Fin: ~ }
        """;

    private readonly HeadlessHost host = new(typeof(AnimatorTests).Assembly);
    private readonly TestBeast beast;
    private readonly Animator animator;

    public AnimatorTests()
    {
        ContentLibrary.Add("beasts.yaml", Content);
        beast = Template.Named("test-beast").Instantiate().Require<TestBeast>();
        animator = beast.Require<Animator>();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Parameter names are case-sensitive, so "isattack" leaves the beast idle. Setting isRun
    /// breaks tick's "not isRun" and lets run in. Clearing isDead takes away death's own condition,
    /// yet its final flag holds it against the hurt.
    /// </summary>
    [Fact]
    public void Parameters_choose_the_last_fitting_state_and_a_final_one_is_never_left()
    {
        Assert.Equal("idle", After(() => animator.Trigger("isattack")));
        Assert.Equal("tick", After(() => animator.SetInt("state", 2)));
        Assert.Equal("run", After(() => animator.SetBool("isRun", true)));
        Assert.Equal("attack", After(() => animator.Trigger("isAttack")));
        Assert.Equal("death", After(() => animator.SetBool("isDead", true)));
        animator.SetBool("isDead", false);
        Assert.Equal("death", After(() => animator.Trigger("isHurt")));
    }

    [Fact]
    public void A_state_held_for_long_still_answers_the_next_change()
    {
        Assert.Equal("tick", After(() => animator.SetInt("state", 2)));
        host.Run(1);
        Assert.Equal("tick", After(() => animator.SetInt("state", 2)));
        Assert.Equal("idle", After(() => animator.SetInt("state", 0)));
        host.Run(1);
        Assert.Equal("attack", After(() => animator.Trigger("isAttack")));
    }

    [Fact]
    public void A_blow_lands_in_game_time_and_a_hurt_waits_for_it()
    {
        // After steps a frame, so the attack is already under way when the hurt is triggered;
        // without that step both triggers would be pending at once.
        After(() => animator.Trigger("isAttack"));
        animator.Trigger("isHurt");
        Time.Scale = 0;
        host.Run(2);
        Assert.Empty(beast.Calls);

        Time.Scale = 1;
        host.RunUntil(() => animator.State == "hurt");
        // Bite comes halfway through the attack and Recover at its end, and the hurt state is seen
        // only after both.
        Assert.Equal(["bite 2", "recovering", "recovered"], beast.Calls);
        host.RunUntil(() => animator.State == "idle", seconds: 1);
    }

    [Fact]
    public void A_long_frame_makes_every_call_that_it_spans()
    {
        animator.SetInt("state", 2);
        // One frame of 0.1 s at scale 5 is 0.5 s of game time, or five loops of the 0.1 s tick,
        // with one Bite in each.
        Time.Scale = 5;

        host.Step(frameTime: 0.1f);

        Assert.Equal(5, beast.Calls.Count);
    }

    [Fact]
    public void A_clip_poses_the_sprite_sets_fields_and_puts_its_switches_back()
    {
        var (sprite, fin) = (beast.Require<SpriteRenderer>(), beast.SceneObject.Find("Fin")!);
        animator.Trigger("isGlow");
        host.Run(0.5f);
        // Half a second is the midpoint here: the offset from 0 to 2 reads 1 and the heat from 0
        // to 10 reads 5. Only the sprite's pose moves; the object's position stays at zero.
        Assert.Equal(1, sprite.Pose.Offset.X, 0.01f);
        Assert.Equal(5, beast.Heat, 0.01f);
        Assert.Equal(Vector2.Zero, beast.Position);
        host.Run(2);
        Assert.True(fin.IsActive);

        animator.Override("glow", Clip.Find("still"));
        host.Run(0.5f);

        Assert.False(fin.IsActive);
        Assert.Equal(Pose.Rest, sprite.Pose);
    }

    [Fact]
    public void The_lint_names_what_a_template_lacks()
    {
        Assert.Empty(animator.Faults());

        var faults = string.Join('\n', Template.Named("test-mute").Prototype.Require<Animator>().Faults());

        Assert.All(["beasts.yaml:9:", "Recover", "\"Fin\"", "TestBeast"], part => Assert.Contains(part, faults));
    }

    /// <summary>
    /// A change shows in the state only after a frame, hence the step between the two.
    /// </summary>
    private string After(Action change)
    {
        change();
        host.Step();
        return animator.State;
    }

    private sealed class TestBeast : Component
    {
        private float heat;

        public List<string> Calls { get; } = [];
        public float Heat => heat;

        private void Bite(int kind) => Calls.Add($"bite {kind}");

        private Routine Recover()
        {
            Calls.Add("recovering");
            yield return Wait.Seconds(0);
            Calls.Add("recovered");
        }
    }
}
