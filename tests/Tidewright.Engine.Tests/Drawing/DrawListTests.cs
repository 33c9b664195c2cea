/*
 * Checks how a draw list groups quads into batches and which batches it draws without blending.
 * The first test fills a list of its own through Fill, while the second lets the cameras render a
 * frame and then adds quads to the game loop's list. Both compare the resulting batches in drawing
 * order.
 */
namespace Tidewright.Engine.Tests.Drawing;

public sealed class DrawListTests : IDisposable
{
    private static readonly Rect Whole = new(0, 0, 1, 1);
    private static readonly Rect Large = new(0, 0, 100, 100);
    private static readonly Rect Small = new(0, 0, 4, 4);

    private readonly HeadlessHost host = new(typeof(DrawListTests).Assembly) { Draws = true };
    private readonly DrawList list = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Large_opaque_plain_quads_go_unblended_and_the_rest_keep_to_their_batches()
    {
        var grass = Picture.Named("terrain/grass");
        list.BeginPass(null, Color.Black);
        list.Quad(grass, Large, Matrix3x2.Identity, Color.White);
        Fill(Small, Color.White);
        Fill(Large, Color.White);
        Fill(Small, Color.White);
        Fill(Large, Color.White.Faded(0.99f));
        list.Blend = Blend.Add;
        Fill(Large, Color.White);

        // The first small quad joins the grass batch despite its different texture. The large
        // opaque one opens an unblended batch, which the next small one joins. The slightly faded
        // quad and the one with additive blending each need a batch of their own.
        Assert.Equal(
            [(grass.Texture, 2, false), (Texture.White, 2, true), (Texture.White, 1, false), (Texture.White, 1, false)],
            list.Batches.ToArray().Select(batch => (batch.Texture, batch.QuadCount, batch.IsOpaque))
        );
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0.5f, false)]
    public void A_target_drawn_over_an_opaque_background_is_drawn_unblended_in_turn(float background, bool isOpaque)
    {
        var target = Texture.Target(64, 64);
        new SceneObject("Chart").Add(new Camera { Target = target, background = Color.Hex(0x16263b, background) });
        new SceneObject("Camera").Add<Camera>();
        // The frame has to be rendered first, since the alpha of the background decides whether
        // the target counts as opaque.
        host.Step();

        GameLoop.DrawList.Quad(target, Whole, Large, Matrix3x2.Identity, Color.White);
        GameLoop.DrawList.Quad(target, Whole, Large, Matrix3x2.Identity, Color.White.Faded(0.5f));

        // A translucent quad of it is blended all the same.
        Assert.Equal(
            isOpaque ? [true, false] : [false],
            GameLoop.DrawList.Batches.ToArray().Where(batch => batch.Texture == target).Select(batch => batch.IsOpaque)
        );
    }

    private void Fill(Rect area, Color color) => list.Quad(Texture.White, Whole, area, Matrix3x2.Identity, color);
}
