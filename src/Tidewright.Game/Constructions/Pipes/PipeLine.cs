namespace Tidewright.Game.Constructions;

/// <summary>A drawn pipe, which sends a blob along itself now and then while water moves through it.</summary>
public sealed class PipeLine : Component
{
    public Template content = null!;

    /// <summary>Seconds between blobs.</summary>
    public float time = 1;

    public ConPipe conPipe { get; set; } = null!;
    public CurveRenderer curveRenderer => field ??= Require<CurveRenderer>();

    protected override void OnBeforeFirstFrame() => Every(time, OnCreateContent);

    private void OnCreateContent()
    {
        if (!conPipe.isOn)
            return;
        content.Instantiate(SceneObject);
        conPipe.isOn = false;
    }
}

/// <summary>A blob of water on its way along a pipe.</summary>
public sealed class PipeLineContent : Component
{
    /// <summary>Shares of the pipe a second.</summary>
    public float speed;

    /// <summary>By kind of water.</summary>
    public List<Color> colors = [];

    private PipeLine pipeLine = null!;
    private SpriteRenderer spriteRenderer = null!;
    private float t;

    protected override void OnCreate()
    {
        (pipeLine, spriteRenderer) = (GetInParents<PipeLine>()!, Require<SpriteRenderer>());
        Place();
    }

    protected override void OnFrame()
    {
        if ((t += speed * Time.Delta) > 1)
            SceneObject.Destroy();
        Place();
    }

    private void Place()
    {
        Position = pipeLine.curveRenderer.CalculateBezierPoint(Math.Min(t, 1));
        spriteRenderer.color = colors[(int)pipeLine.conPipe.waterKind];
    }
}
