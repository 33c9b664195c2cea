namespace Tidewright.Game.UI;

/// <summary>One row of the tip list. It counts its life down on a bar, and may open a window.</summary>
public sealed class TipItemButton(string title, string explain, TipKind kind) : Component
{
    public float showTimer;

    /// <summary>Its life in seconds of game time.</summary>
    public float showTimeMax = 60;

    public TipItemButton(MessageConfig config)
        : this(config.title, config.explain, config.kind) => TipConfig = config;

    /// <summary>The player has clicked it, whether or not that takes it away.</summary>
    public event Action? Clicked;

    /// <summary>None for a tip that was made from text.</summary>
    public MessageConfig? TipConfig { get; }
    public TipKind Kind => kind;

    /// <summary>Lines that its raiser adds to the tooltip.</summary>
    public string Details { get; set; } = "";

    private string Title => TipConfig?.title ?? title;
    private bool IsOver => showTimer >= showTimeMax;

    public void SetLockTimer(float showTime) => showTimeMax = showTime;

    public void RemoveTipClick()
    {
        if (!IsOver && (TipConfig is { isLock: true } || VersionMode.isMQuorv))
            return;
        if (TipConfig is null)
        {
            TipPanel.Instance.RemoveTip(this);
            return;
        }
        if (!IsOver && TipConfig is { isExpandPanel: true, isNowShow: false, panel: { } window })
            MainSceneMenuPanel.Open(window);
        TipPanel.Instance.RemoveTip(TipConfig.id);
    }

    protected override void OnCreate()
    {
        var color = kind switch
        {
            TipKind.Benign => Theme.Green,
            TipKind.Malignant => Theme.Red,
            _ => Theme.Water,
        };
        var face = Row(
            Dot(color).Size(6, 30),
            Column(Label(() => Title).OneLine(), Bar(() => 1 - showTimer / showTimeMax, color).Height(4)).Gap(1).Grow()
        );
        this.Show(Button(face, OnClick).Pad(10, 5).Tip(() => Title, () => (TipConfig?.explain ?? explain) + Details));
    }

    protected override void OnBeforeFirstFrame()
    {
        if (TipConfig is { isExpandPanel: true, isNowShow: true, panel: { } window })
            MainSceneMenuPanel.Open(window);
    }

    protected override void OnFrame()
    {
        showTimer += Time.Delta;
        if (showTimer > showTimeMax && !SceneObject.IsDoomed)
            RemoveTipClick();
    }

    private void OnClick()
    {
        Clicked?.Invoke();
        RemoveTipClick();
    }
}
