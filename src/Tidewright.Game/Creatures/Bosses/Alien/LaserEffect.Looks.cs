namespace Tidewright.Game.Creatures;

// How the beam is drawn: a core and a glow, which may swell and crackle. All its lines are in world points.
public sealed partial class LaserEffect
{
    /// <summary>How far a point of a crackling beam strays before it turns back.</summary>
    private const float StrayMax = 0.5f;

    /// <summary>The core.</summary>
    public LineRenderer line0 = null!;

    /// <summary>The glow.</summary>
    public LineRenderer line1 = null!;

    /// <summary>The glow's width as a multiple of the core's.</summary>
    public float widthRate = 1.5f;

    /// <summary>Whether its width swings by <see cref="offset"/>.</summary>
    public bool isWidthOffset;
    public float offset = 0.1f;
    public float offsetSpeed = 0.1f;

    /// <summary>Whether it crackles, as a line of <see cref="shakeCount"/> drifting points.</summary>
    public bool isShake;
    public int shakeCount = 100;

    /// <summary>The most seconds for which the points keep their headings.</summary>
    public float shakeTimeMax = 1;

    /// <summary>The least and the most of each part of a heading.</summary>
    public Vector2 shakeRange = new(-0.5f, 0.5f);
    public float shakeSpeed = 0.1f;

    private float restWidth;
    private float swing;
    private readonly float swingSign = Maths.Sign(Chance.Decor.Range(-1f, 1f));
    private float shakeTime;

    // Strays are counted from each point's place on the straight beam, so that they follow a sweep.
    private (Vector2 Stray, Vector2 Heading)[] Drifts => field ??= new (Vector2, Vector2)[shakeCount];
    private float AnyDrift => Chance.Decor.Range(shakeRange.X, shakeRange.Y);

    private void Draw(Vector2 endPoint)
    {
        if (isWidthOffset)
            Swell();
        if (isShake)
            Crackle(endPoint);
        else
            line0.SetEnds(startPoint, endPoint);
        line1.points.Clear();
        line1.points.AddRange(line0.points);
        line1.width = line0.width * widthRate;
        spark.Position = endPoint;
    }

    private void Swell()
    {
        swing += Time.Delta * offsetSpeed;
        line0.width = restWidth + swingSign * (offset - Math.Abs(swing % (2 * offset) - offset));
    }

    private void Crackle(Vector2 endPoint)
    {
        var isNewPattern = (shakeTime -= Time.Delta) <= 0;
        if (isNewPattern)
            shakeTime = Chance.Decor.Range(0, shakeTimeMax);
        line0.points.Clear();
        for (var i = 0; i < shakeCount; i++)
        {
            ref var drift = ref Drifts[i];
            if (isNewPattern)
                drift.Heading = new Vector2(AnyDrift, AnyDrift).Normalized;
            if (drift.Stray.Length() > StrayMax)
                drift.Heading = -drift.Heading;
            drift.Stray += drift.Heading * shakeSpeed * Time.Delta;
            line0.points.Add(Maths.Lerp(startPoint, endPoint, i / (float)shakeCount) + drift.Stray);
        }
        (line0.points[0], line0.points[^1]) = (startPoint, endPoint);
    }
}
