/*
 * Particles are let out, moved and painted here. Each frame OnFrame lets out the opening burst if
 * it is still due, then has Advance emit what the rate owes, age and move the specks and drop the
 * dead ones, and Paint derives the look of each from its age. Positions are world points or the
 * object's own, as inWorld says, and Emit, Bounds and Paint must agree on that.
 */
using System.Runtime.InteropServices;

namespace Tidewright.Engine.Drawing;

public partial class Particles
{
    private const int MostParticles = 2000;
    private const float FillingStep = 0.1f;
    private const float SwayRate = 2;
    private const float FadeInShare = 0.12f;
    private const float FadeOutShare = 0.5f;

    private readonly List<Speck> specks = [];
    private Rect reach;
    private float playedSeconds;
    /// <summary>
    /// The fraction of a particle left over between steps: half a particle a step lets one out
    /// every second step.
    /// </summary>
    private float owed;
    private bool isFresh;

    public override Rect Bounds
    {
        get
        {
            var box = reach.Grow(size.Y * Math.Max(growth, 1) * stretch + sway);
            return inWorld ? box : box.Transformed(SceneObject.WorldMatrix);
        }
    }

    /// <summary>Lets some particles out now, whether or not it is playing.</summary>
    public void Emit(int count)
    {
        var dice = Chance.Decor;
        for (var i = 0; i < count && specks.Count < MostParticles; i++)
        {
            var place = area * new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f));
            // The spread is the whole angle, so 60 strays up to 30 either way. The object's own
            // space already turns with it, so its rotation is added only in the world.
            var heading = direction + spread * dice.Range(-0.5f, 0.5f) + (inWorld ? SceneObject.Rotation : 0);
            specks.Add(
                new Speck
                {
                    Picture = pictures.Count > 0 ? dice.Pick(pictures) : SoftPictures.Of(shape),
                    Position = inWorld ? SceneObject.ToWorld(place) : place,
                    Velocity = Maths.Direction(heading) * Draw(speed),
                    Life = Draw(life),
                    Size = Draw(size),
                    Spin = Draw(spin),
                    Phase = dice.Range(0f, 360f),
                    Tint = startColors?.At(dice.Value) ?? Color.White,
                }
            );
        }
    }

    // The first particles wait for a frame, by when whoever made the object has placed and coloured it.
    protected override void OnFrame()
    {
        if (isFresh && IsPlaying)
        {
            isFresh = false;
            // Runs a whole longest life ahead in coarse steps: a life.Y of 0.25 takes three. This
            // does not count toward the duration.
            for (var filled = 0f; startsFull && filled < life.Y; filled += FillingStep)
                Advance(FillingStep);
            Emit(burst);
        }
        Advance(Time.Delta);
        playedSeconds += Time.Delta;
        if (rate <= 0 || duration > 0 && playedSeconds >= duration)
            Stop();
        if (destroysObject && !IsPlaying && specks.Count == 0)
            SceneObject.Destroy();
    }

    protected internal override void Paint(Painter painter)
    {
        if (inWorld)
            painter.Space = Matrix3x2.Identity;
        foreach (ref var speck in CollectionsMarshal.AsSpan(specks))
        {
            var age = speck.Age / speck.Life;
            // Rises over the first 12% of life and falls over the last half, so it is 0.5 at ages
            // 0.06 and 0.75. Life colours replace it and must do their own fading.
            var fade = Math.Min(1, Math.Min(age / FadeInShare, (1 - age) / FadeOutShare));
            var tint = color * speck.Tint * (lifeColors?.At(age) ?? Color.White.Faded(fade));
            var swing = new Vector2(sway * MathF.Sin(speck.Age * SwayRate + speck.Phase), 0);
            var scale = new Vector2(stretch, 1) * (speck.Size * Maths.Lerp(1, growth, age));
            var turn = speck.Spin == 0 ? 0 : speck.Phase + speck.Spin * speck.Age;
            painter.Picture(
                speck.Picture,
                speck.Position + swing,
                scale,
                stretch > 1 ? speck.Velocity.Angle : turn,
                tint
            );
        }
    }

    private static float Draw(Vector2 range) => Chance.Decor.Range(range.X, range.Y);

    private void Advance(float seconds)
    {
        if (IsPlaying)
        {
            owed += rate * seconds;
            // Must come before the span is taken, as adding may move the list's storage.
            Emit((int)owed);
            owed %= 1;
        }
        var all = CollectionsMarshal.AsSpan(specks);
        var kept = 0;
        foreach (ref var speck in all)
        {
            speck.Age += seconds;
            if (speck.Age >= speck.Life)
                continue;
            // Dividing by the drag, rather than subtracting it, keeps a long step from turning the
            // speck back.
            speck.Velocity = (speck.Velocity + force * seconds) / (1 + drag * seconds);
            speck.Position += speck.Velocity * seconds;
            reach = kept == 0 ? new Rect(speck.Position, Vector2.Zero) : reach.Including(speck.Position);
            // Survivors move down over the dead in their old order, and the leftover tail is cut
            // afterwards.
            all[kept++] = speck;
        }
        specks.RemoveRange(kept, specks.Count - kept);
    }

    private struct Speck
    {
        public Picture Picture;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
        public float Phase;
        public Color Tint;
    }
}
