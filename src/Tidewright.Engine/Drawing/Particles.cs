namespace Tidewright.Engine.Drawing;

public enum ParticleShape
{
    Dot,
    Glow,
    Ring,
}

/// <summary>
/// A spray of short-lived specks: rain, snow, smoke, sparks, splashes, flames. Pairs such as <see cref="life"/> are the
/// least and the most, between which each particle draws its own value.
/// </summary>
public partial class Particles : Renderer
{
    /// <summary>What a particle looks like while there are no <see cref="pictures"/> to choose from.</summary>
    public ParticleShape shape;
    public List<Picture> pictures = [];

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>Particles let out at once when it starts to play.</summary>
    public int burst;

    /// <summary>The seconds after which it stops by itself; 0 for never.</summary>
    public float duration;
    public bool playsWhenActivated = true;

    /// <summary>Starts as if it had long been playing, as weather should.</summary>
    public bool startsFull;

    /// <summary>Destroys its object once it has stopped and the last particle is gone.</summary>
    public bool destroysObject;

    /// <summary>Leaves particles behind in the world; otherwise they move with the object.</summary>
    public bool inWorld;

    /// <summary>The size of the box about the object in which particles are born.</summary>
    public Vector2 area;
    public Vector2 life = Vector2.One;
    public Vector2 speed;

    /// <summary>The heading in degrees.</summary>
    public float direction = 90;

    /// <summary>The width of the fan of headings in degrees; 360 for all round.</summary>
    public float spread;

    /// <summary>A steady pull such as wind or weight, in cells a second squared.</summary>
    public Vector2 force;
    public float drag;

    /// <summary>How far a particle swings from side to side, as a flake does.</summary>
    public float sway;

    /// <summary>Degrees a second; spinning particles also start at any angle.</summary>
    public Vector2 spin;

    /// <summary>The width of a dot in cells, or the scale of a picture.</summary>
    public Vector2 size = new(0.2f);

    /// <summary>The factor on its size that a particle reaches at its end.</summary>
    public float growth = 1;

    /// <summary>Above 1, draws a particle that many times as long, along its way.</summary>
    public float stretch = 1;

    /// <summary>Each particle is tinted with a random colour of this.</summary>
    public Gradient? startColors;

    /// <summary>The tint over a particle's life; without one it fades in quickly and out slowly.</summary>
    public Gradient? lifeColors;

    public Particles() => band = SortBand.Air;

    /// <summary>Whether it is letting particles out.</summary>
    public bool IsPlaying { get; private set; }
    public int Count => specks.Count;

    public void Play()
    {
        if (IsPlaying)
            return;
        (IsPlaying, playedSeconds, isFresh) = (true, 0, true);
    }

    /// <summary>Lets no more out; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => specks.Clear();

    protected override void OnActivated()
    {
        base.OnActivated();
        if (playsWhenActivated)
            Play();
    }

    protected override void OnDeactivated()
    {
        Stop();
        Clear();
    }
}
