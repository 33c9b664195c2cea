namespace Tidewright.Game.Constructions;

/// <summary>A meter that shows the power to spare. Without power it keeps its last reading.</summary>
public sealed class PowerViewer : PoweredMachine
{
    private const float ReadingSeconds = 1;
    private static readonly Vector2 TextOffset = new(0, 0.65f);

    private Label powerText = null!;

    public void UpdatePowerText()
    {
        if (IsWorking)
            powerText.Text = $"{ElectricManager.Instance.Power:0}w";
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        powerText = Label().Accent().Bold().Outlined();
        this.Show(InWorld(powerText)).LocalPosition = TextOffset;
        Every(ReadingSeconds, UpdatePowerText);
    }
}
