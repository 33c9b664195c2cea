namespace Tidewright.Game.UI;

/// <summary>The signs over a construction that say what is wrong with it. They stay upright however it is turned.</summary>
public sealed class ConStatePanel : Renderer
{
    private const float SignSize = 0.55f;
    private const float Lift = 0.4f;
    private const float PulsePerSecond = 4;
    private const float PulseDepth = 0.08f;

    private static readonly (string Picture, Func<ConStatePanel, bool> IsShown)[] Signs =
    [
        ("ui/modes/repair", static it => it.construction.ConstructionState == ConstructionState.Damage),
        ("ui/icons/water", static it => it.construction.IsFlood),
        ("ui/icons/power", static it => it.construction is Electric { IsShortOfPower: true }),
        ("ui/icons/pause", static it => it.construction is Electric { IsOff: true }),
        ("world/signs/dry", static it => it.construction is IConPipe { ConPipe.IsDry: true }),
        ("effects/flame-0", static it => it.fueler is { Fuel: <= 0 }),
    ];

    private Construction construction = null!;
    private ConFueler? fueler;

    public override Rect Bounds => Rect.Around(Position, new Vector2(Signs.Length * SignSize));

    protected override void OnCreate()
    {
        band = SortBand.Glow;
        construction = GetInParents<Construction>()!;
        fueler = construction.Get<ConFueler>();
    }

    protected override void Paint(Painter painter)
    {
        var count = 0;
        foreach (var sign in Signs)
            count += sign.IsShown(this) ? 1 : 0;
        if (count == 0)
            return;
        painter.Space = Matrix3x2.Identity;
        var size = SignSize * (1 + PulseDepth * (float)Math.Sin(Time.RealNow * PulsePerSecond));
        var at = Position + new Vector2(-(count - 1) * SignSize / 2, Lift);
        foreach (var sign in Signs)
        {
            if (!sign.IsShown(this))
                continue;
            painter.Picture(Picture.Named("world/signs/plate"), Rect.Around(at, new Vector2(size)), Color.White);
            painter.Picture(Picture.Named(sign.Picture), Rect.Around(at, new Vector2(size * 0.72f)), Color.White);
            at.X += SignSize;
        }
    }
}
