namespace Tidewright.Game.Constructions;

/// <summary>Makes a wire flash now and then while the network has power to spare.</summary>
public sealed class EleLine : Component
{
    /// <summary>The shortest and the longest pause, in seconds.</summary>
    public Vector2 flashRange;
    public float flashtime;

    protected override void OnCreate() => StartRoutine(Flash(Require<LineRenderer>()));

    private Routine Flash(LineRenderer lineRenderer)
    {
        var originColor = lineRenderer.color;
        while (true)
        {
            if (ElectricManager.Instance.Power > 0)
            {
                yield return Wait.Seconds(Chance.Decor.Range(flashRange.X, flashRange.Y));
                lineRenderer.color = Color.White;
                yield return Wait.Seconds(flashtime);
                lineRenderer.color = originColor;
            }
            yield return Wait.Frame;
        }
    }
}
