/*
 * Runs whole frames on a headless host that draws, then checks what was painted, in which order
 * and where. Paint order is read from the shared list of names that the Marker renderers fill as
 * they are painted; positions, passes and batches are read from the draw list that the last step
 * left in GameLoop. Every test starts with one main camera of size 10 at the origin, so things
 * must lie within 10 cells above or below it to be painted. The host has to exist before the
 * camera, which is why the fields stand in this order.
 */
namespace Tidewright.Engine.Tests.Drawing;

public sealed class WorldPainterTests : IDisposable
{
    private readonly HeadlessHost host = new(typeof(WorldPainterTests).Assembly) { Draws = true };
    private readonly Camera camera = new SceneObject("Camera").Add(new Camera { size = 10 });
    private readonly List<string> painted = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_camera_carries_points_to_the_screen_and_back()
    {
        camera.Position = new Vector2(100, 50);
        new SceneObject("Minimap").Add(new Camera { Target = Texture.Target(64, 64) });

        Assert.Same(camera, Camera.Main);
        // A size of 10 puts 10 cells between the middle and the top edge, 540 pixels, so one cell
        // is 54 pixels. The point lies 1 cell right of the camera and 10 above it, which gives 960
        // + 54 and 540 + 540.
        Assert.Equal(new Vector2(960 + 54, 1080), camera.WorldToScreen(new Vector2(101, 60)));
        camera.ViewOffset = new Vector2(0.25f, 0);
        // The view offset is a share of the screen: 0.25 of 1920 moves the camera's own position
        // from 960 to 1440.
        Assert.Equal(camera.Position, camera.ScreenToWorld(new Vector2(1440, 540)));
        host.Step();
        // The pass that paints into the minimap's texture comes before the one for the screen,
        // which has no target.
        Assert.Equal([false, true], GameLoop.DrawList.Passes.ToArray().Select(pass => pass.Target is null));
    }

    /// <summary>
    /// Band outweighs order, and order outweighs height: "bird" and "raised" come last although
    /// they stand highest, and among the rest the higher one is painted first. The cape and the hat
    /// lie at heights -2 and 2 in the world, yet stay directly around "north" because they sort
    /// with their parent. Height 12 is out of view.
    /// </summary>
    [Fact]
    public void Renderers_go_by_band_order_and_height_and_parts_stay_with_their_wearer()
    {
        Mark("bird", 9).band = SortBand.Sky;
        Mark("raised", 8).order = 1;
        Mark("south", 0.5f);
        var north = Mark("north", 1).SceneObject;
        (Mark("hat", 1, north).order, Mark("cape", -3, north).order) = (1, -1);
        Mark("out of view", 12);
        Mark("masked", 0).SceneObject.Layer = 3;
        Mark("inactive", 0).SceneObject.IsActiveSelf = false;
        camera.ShowLayer(3, false);

        host.Step();

        Assert.Equal(["cape", "north", "hat", "south", "raised", "bird"], painted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_order_holds_from_frame_to_frame_as_things_move_come_and_go(bool isAlsoOnMinimap)
    {
        // A second camera paints the same renderers between two passes of the main one.
        if (isAlsoOnMinimap)
            new SceneObject("Minimap").Add(new Camera { Target = Texture.Target(64, 64) });
        // The fixed seed makes a failing sequence repeat. Heights stay below 9, within the view,
        // so the expected list needs no check for visibility.
        var dice = new Random(7);
        var marks = Enumerable.Range(0, 60).Select(i => Mark($"{i}", dice.NextSingle() * 9)).ToList();
        for (var frame = 0; frame < 6; frame++)
        {
            // A few move, a few leave and a few come; on the last frame everything changes places at once.
            foreach (var mark in frame == 5 ? marks : marks.Where(_ => dice.Next(8) == 0))
                mark.LocalPosition = new Vector2(0, dice.NextSingle() * 9);
            // Objects switched off stay in the list and may still be moved, but are filtered out
            // of the expected order below.
            marks.Where(_ => dice.Next(20) == 0).ToList().ForEach(mark => mark.SceneObject.IsActiveSelf = false);
            marks.AddRange(Enumerable.Range(0, 3).Select(i => Mark($"new {frame}.{i}", dice.NextSingle() * 9)));
            painted.Clear();
            host.Step();

            var live = marks.Where(mark => mark.SceneObject.IsActive);
            var order = live.OrderByDescending(mark => mark.Position.Y).Select(mark => mark.SceneObject.Name);
            Assert.Equal(isAlsoOnMinimap ? order.Concat(order) : order, painted);
        }
    }

    /// <summary>
    /// Full daylight needs neither shade nor extra pass. At 0.4 one multiplying batch darkens the
    /// picture, and a lamp in view adds a second pass; at x = 90 the lamp is far beyond the edge,
    /// about 18 cells from the middle, so that pass is left out.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(0.4f, 0, 2, 1)]
    [InlineData(0.4f, 90, 1, 1)]
    public void Light_is_drawn_only_at_night_and_lamps_only_in_view(float daylight, float lampX, int passes, int shades)
    {
        camera.SceneObject.Add(new GlobalLight { intensity = daylight });
        new SceneObject("Lamp").Add<PointLight>().Position = new Vector2(lampX, 0);

        host.Step();

        Assert.Equal(passes, GameLoop.DrawList.Passes.Length);
        Assert.Equal(shades, GameLoop.DrawList.Batches.ToArray().Count(batch => batch.Blend == Blend.Multiply));
    }

    [Fact]
    public void A_burst_plays_out_and_removes_its_object_without_touching_the_games_chance()
    {
        var before = Chance.State;
        var splash = new SceneObject("Splash").Add(new Particles { burst = 12, destroysObject = true });

        // After 0.5 seconds the whole burst is still alive; after 1.1 it has ended and taken the
        // object with it.
        host.Run(0.5f);
        Assert.Equal(12, splash.Count);
        host.Run(0.6f);

        Assert.False(splash.Exists());
        Assert.Equal(before, Chance.State);
    }

    [Fact]
    public void A_sprite_is_drawn_where_it_is_now_after_a_time_out_of_view()
    {
        var sprite = new SceneObject("Sprite").Add(new SpriteRenderer { picture = Picture.Blank });
        host.Step();
        var corner = GameLoop.DrawList.Vertices[0].Position;

        sprite.Position = new Vector2(40, 0);
        host.Step();
        Assert.True(GameLoop.DrawList.Vertices.IsEmpty);

        // The move happened while the sprite was being painted again for the first time since it
        // left the view, so vertices kept from its first frame would show up here as a corner that
        // has not shifted by 2 cells.
        sprite.Position = new Vector2(2, 0);
        host.Step();
        Assert.Equal(corner + new Vector2(2 * camera.PixelsPerCell, 0), GameLoop.DrawList.Vertices[0].Position);
    }

    [Fact]
    public void Each_renderer_starts_out_in_its_own_objects_space_whatever_the_one_before_it_set()
    {
        // The northern one paints first, in world points.
        var inWorld = new SceneObject("In world") { Position = new Vector2(-2, 2) }.Add(new Square(inWorld: true));
        var own = new SceneObject("Own") { Position = new Vector2(3, 0), LocalScale = new Vector2(2) }.Add(
            new Square(inWorld: false)
        );

        host.Step();

        Assert.Equal(Matrix3x2.Identity, inWorld.SpaceSeen);
        Assert.Equal(own.SceneObject.WorldMatrix, own.SpaceSeen);
        // A square takes four vertices, so index 4 is the first corner of the second square and
        // index 5 the next corner along x. The first square lies at the world's origin despite its
        // object's position, hence the distance of 3 cells; the second is 2 cells wide through its
        // object's scale.
        var (worldCorner, ownCorner) = (GameLoop.DrawList.Vertices[0].Position, GameLoop.DrawList.Vertices[4].Position);
        Assert.Equal(worldCorner + new Vector2(3 * camera.PixelsPerCell, 0), ownCorner);
        Assert.Equal(2 * camera.PixelsPerCell, GameLoop.DrawList.Vertices[5].Position.X - ownCorner.X);
    }

    /// <summary>
    /// A wearer makes the new object its child, so y then counts from the wearer, and the marker
    /// sorts together with it.
    /// </summary>
    private Marker Mark(string name, float y, SceneObject? wearer = null) =>
        new SceneObject(name, wearer) { LocalPosition = new Vector2(0, y) }.Add(
            new Marker(painted) { sortsWithParent = wearer is not null }
        );

    /// <summary>A unit square at the origin of the space in which it paints.</summary>
    private sealed class Square(bool inWorld) : Renderer
    {
        public Matrix3x2 SpaceSeen { get; private set; }

        public override Rect Bounds => Rect.Around(Position, new Vector2(8));

        protected internal override void Paint(Painter painter)
        {
            if (inWorld)
                painter.Space = Matrix3x2.Identity;
            // Read after the optional change, so a square in its object's space records what the
            // painter handed to it.
            SpaceSeen = painter.Space;
            painter.Fill(new Rect(0, 0, 1, 1), Color.White);
        }
    }

    private sealed class Marker(List<string> painted) : Renderer
    {
        public override Rect Bounds => Rect.Around(Position, Vector2.One);

        protected internal override void Paint(Painter painter) => painted.Add(SceneObject.Name);
    }
}
