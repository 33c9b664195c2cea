namespace Tidewright.Game.UI;

/// <summary>Lets the health that a living thing gained or lost in the last second rise above its head.</summary>
public sealed class FloatHp : Component
{
    private const float ShowSeconds = 0.9f;
    private const float Rise = 40;
    private const float Height = 30;

    private Biology biology = null!;
    private Label? floatText;
    private float oldHealth;

    protected override void OnBeforeFirstFrame()
    {
        biology = GetInParents<Biology>()!;
        oldHealth = biology.Health;
        Every(1, Check, firstAfter: 1);
    }

    private void Check()
    {
        var size = biology.Health - oldHealth;
        oldHealth = biology.Health;
        if (Math.Abs(size) >= 1)
            StartRoutine(Float(size));
    }

    // Most creatures are never hurt, so the label is only made when it is first needed.
    private Routine Float(float size)
    {
        var label = floatText ??= this.Show(InWorld()).Append(Heading().Outlined());
        (label.Text, label.Color) = ($"{Math.Abs(size):f0}", size >= 0 ? ColorUtil.green : Theme.Red);
        label.Parent!.Enabled = true;
        for (var share = 0f; share < 1; share += Time.Delta / ShowSeconds)
        {
            (label.Offset, label.Opacity) = (new Vector2(0, Height + Rise * share), Math.Min(1, 3 * (1 - share)));
            yield return Wait.Frame;
        }
        label.Parent!.Enabled = false;
    }
}
