namespace Tidewright.Game.UI;

/// <summary>Tells how the voyage came about, then enters the world. A click turns the page, and holding the button skips it all.</summary>
public sealed class NarratorPanel : Component
{
    private const float ZoomPerSecond = 0.003f;

    public List<LocalText> lines = [];

    /// <summary>How long a line stays once it is complete.</summary>
    public float readingTime = 3;
    public float skipTimeMax = 1;

    private TextReveal story = null!;
    private Backdrop picture = null!;
    private float skipTimer;
    private float readFor;
    private int lineIndex;

    /// <summary>The screen was pressed in this frame. It takes the press as a window would, so the world never gets it.</summary>
    private bool isPressed;

    public float SkipTimer
    {
        get => skipTimer;
        set => skipTimer = Math.Clamp(value, 0, skipTimeMax);
    }

    public void IntoGame()
    {
        Enabled = false;
        Stage.Load(Constants.sceneMain);
    }

    protected override void OnCreate()
    {
        var shipName = PermanentDataManager.Instance.GetGlobalData<string>(PermanentDataManager.shipName);
        story = new TextReveal { Size = 30, Align = TextAlign.Left };
        var page = Panel(
            Label(shipName + Tr(": the first page of the log")).TextSize(Theme.HeadingSize).Accent().OneLine(),
            story.MinHeight(96),
            Row(
                Label(() => $"{lineIndex + 1} / {lines.Count}").Small().Dim().Grow(),
                Label(Tr("Click to read on. Hold to skip.")).Small().Dim(),
                Bar(() => SkipTimer / skipTimeMax, Theme.Gold).Width(160)
            )
        );
        picture = new Backdrop("scenes/story");
        var screen = OnScreen(picture, page.Pad(28, 20).Width(1300).At(Anchor.Top, 36)).With(new CanvasScalerUtil());
        screen.Pressed += () => isPressed = true;
        this.Show(screen);
        story.Reveal(lines[0]);
    }

    protected override void OnFrame()
    {
        picture.Scale += new Vector2(ZoomPerSecond * Time.Delta);
        SkipTimer += Pointer.IsHeld() ? Time.Delta : -Time.Delta;
        if (SkipTimer >= skipTimeMax)
            IntoGame();
        else if (isPressed || !story.IsRevealing && (readFor += Time.Delta) >= readingTime)
            ReadOn();
        isPressed = false;
    }

    private void ReadOn()
    {
        readFor = 0;
        if (story.IsRevealing)
            story.Skip();
        else if (lineIndex + 1 < lines.Count)
            story.Reveal(lines[++lineIndex]);
        else
            IntoGame();
    }
}
