namespace Tidewright.Game.Constructions;

/// <summary>A mast whose canvas opens in four stages. It catches the wind, and furls itself when the ship goes too fast.</summary>
public sealed class Sail : ShipComponent, IShipPower
{
    public SceneObject arrow = null!;
    public SpriteRenderer sailSpriteRenderer = null!;
    public List<Picture> sailStateSprites = [];

    /// <summary>The share of the canvas set or taken in each second.</summary>
    public float operatorSpeed = 0.5f;
    public float forceMax;
    public float windForceMax;

    /// <summary>It gives way after <see cref="disTimeMax"/> seconds above this speed.</summary>
    public float disSpeedMax;
    public float disTimeMax;

    /// <summary>For each stage, the open rate at which it begins, which is also its share of the force.</summary>
    public List<float> openRates = [];
    public SoundInfo sailSound = new();

    [Saved]
    private int openIndex;

    [Saved]
    private float openRate;
    private float disTimer;

    public float ForceMax => forceMax;
    public Vector2 Direction { get; set; } = Vector2.UnitX;

    public float OpenRate
    {
        get => openRate;
        set
        {
            var oldOpenIndex = openIndex;
            openRate = Maths.Clamp01(value);
            openIndex = openRates.Count - 1;
            while (openIndex > 0 && openRate < openRates[openIndex])
                openIndex--;
            sailSpriteRenderer.picture = sailStateSprites[openIndex];
            if (openIndex != oldOpenIndex)
                GameAudioManager.Instance.PlaySound(sailSound.id);
        }
    }

    /// <summary>Tells the player that a construction has given way to the ship's speed.</summary>
    public static void OnFailLog(Construction construction) =>
        LogPanel.OnLog("×", construction.DefaultIcon, ColorKind.Red);

    public void Open() => OpenRate += operatorSpeed * Time.Delta;

    public void Close() => OpenRate -= operatorSpeed * Time.Delta;

    protected override void StartWork()
    {
        OpenRate = openRate;
        Direction = (Shiper.First<Sail>() ?? this).Direction;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var share = openRates[openIndex];
        if (ShipMoveControl.IsReal)
            Shiper.Drive(Direction * (forceMax * share));
        if (GameValue.Current.Environment is { IsWind: true } weather && WindVane.windVaneCount <= 0)
            Shiper.Drive(weather.WindDirection * (windForceMax * share));
        arrow.Rotation = Direction.Angle;
        WatchSpeed();
    }

    private void WatchSpeed()
    {
        if (Shiper.Velocity.Length() <= disSpeedMax)
        {
            disTimer = 0;
        }
        else if (disTimer.Tick(disTimeMax))
        {
            OpenRate = 0;
            OnFailLog(this);
        }
    }
}
