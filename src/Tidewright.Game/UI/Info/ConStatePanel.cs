namespace Tidewright.Game.UI;

/// <summary>The signs over a construction that say what is wrong with it. They stay upright however it is turned.</summary>
public sealed class ConStatePanel : Renderer
{
    private const float SignSize = 0.55f;
    private const float Lift = 0.4f;
    private const float PulsePerSecond = 4;
    private const float PulseDepth = 0.08f;

    private static readonly Sign[] Signs =
    [
        new(
            "ui/modes/repair",
            static it => it.construction,
            static it => it.construction.ConstructionState == ConstructionState.Damage,
            IsOfState: true
        ),
        new("ui/icons/water", static it => it.construction, static it => it.construction.IsFlood, IsOfState: true),
        new("ui/icons/power", static it => it.electric, static it => it.electric is { IsShortOfPower: true }),
        new("ui/icons/pause", static it => it.electric, static it => it.electric is { IsOff: true }),
        new("world/signs/dry", static it => it.pipe, static it => it.pipe is { ConPipe.IsDry: true }),
        new("effects/flame-0", static it => it.fueler, static it => it.fueler is { Fuel: <= 0 }),
    ];

    /// <summary>Where nothing lies: no view overlaps it, so that a construction with nothing wrong is passed over before the sorting.</summary>
    private static readonly Rect Nowhere = new(float.PositiveInfinity, float.PositiveInfinity, 0, 0);

    private static Picture Plate => field ??= Picture.Named("world/signs/plate");

    private Construction construction = null!;
    private Electric? electric;
    private IConPipe? pipe;
    private ConFueler? fueler;

    // The signs are asked after in every frame by hundreds of decks, which can show only two of them.
    private Sign[] ownSigns = [];

    public override Rect Bounds => IsAnyShown() ? Rect.Around(Position, new Vector2(Signs.Length * SignSize)) : Nowhere;

    protected override void OnCreate()
    {
        band = SortBand.Glow;
        construction = GetInParents<Construction>()!;
        electric = construction as Electric;
        pipe = construction as IConPipe;
        fueler = construction.Get<ConFueler>();
        ownSigns = Array.FindAll(Signs, sign => sign.Part(this) is not null);
        // Hundreds of decks can show no sign but those about their own state, of which they tell each change: they
        // leave the painter while all is well, rather than be asked in every frame.
        if (Array.TrueForAll(ownSigns, static sign => sign.IsOfState))
        {
            construction.StateChange += state => ShowWhile(state, construction.IsFlood);
            construction.OnFlood += isFlooded => ShowWhile(construction.ConstructionState, isFlooded);
            ShowWhile(construction.ConstructionState, construction.IsFlood);
        }
    }

    protected override void Paint(Painter painter)
    {
        var count = 0;
        foreach (var sign in ownSigns)
            count += sign.IsShown(this) ? 1 : 0;
        if (count == 0)
            return;
        painter.Space = Matrix3x2.Identity;
        var size = SignSize * (1 + PulseDepth * (float)Math.Sin(Time.RealNow * PulsePerSecond));
        var at = Position + new Vector2(-(count - 1) * SignSize / 2, Lift);
        foreach (var sign in ownSigns)
        {
            if (!sign.IsShown(this))
                continue;
            painter.Picture(Plate, Rect.Around(at, new Vector2(size)), Color.White);
            painter.Picture(sign.Picture, Rect.Around(at, new Vector2(size * 0.72f)), Color.White);
            at.X += SignSize;
        }
    }

    private void ShowWhile(ConstructionState state, bool isFlooded) =>
        Enabled = state == ConstructionState.Damage || isFlooded;

    private bool IsAnyShown()
    {
        foreach (var sign in ownSigns)
            if (sign.IsShown(this))
                return true;
        return false;
    }

    /// <param name="Part">What the sign is about; a construction that lacks it never shows the sign.</param>
    /// <param name="IsOfState">
    /// Whether the sign follows only the construction's state and flooding, of whose every change it is told. A machine
    /// is its own electric part, so the part alone cannot say this.
    /// </param>
    private sealed record Sign(
        string PictureKey,
        Func<ConStatePanel, object?> Part,
        Func<ConStatePanel, bool> IsShown,
        bool IsOfState = false
    )
    {
        /// <summary>Looked up once, when the sign is first shown.</summary>
        public Picture Picture => field ??= Picture.Named(PictureKey);
    }
}
