/*
 * Draws a stack and words its panels for the player. OnCreate fetches the sprite and collider,
 * which Init, SetShow and the frame code then use without a null check. When HoldState moves a
 * stack into the holds it sets isFading, and OnFrame calls Fade until the sprite is faint; SetShow
 * jumps straight to either end.
 */
using System.Text;

namespace Tidewright.Game.World;

// What the player sees of a stack.
public sealed partial class EntityResource
{
    private const float ignoreAlphaSpeed = 0.01f;
    private const float ignoreAlphaMin = 0.1f;

    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Clear, OptionMod.Carry, OptionMod.Harvest];

    private SpriteRenderer spriteRenderer = null!;
    private Collider boxCollider2D = null!;
    private bool isFading;

    /// <summary>
    /// Config is null until Init has run, so the title falls back to a general word and the icon to
    /// none.
    /// </summary>
    public override string Title => Config?.fullName ?? Tr("物品");
    public override Picture? DefaultIcon => Config?.sprite;
    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    /// <summary>Shows it in full, or as faintly as what lies in the holds.</summary>
    public void SetShow(bool isShow)
    {
        // Ends a running fade, which would otherwise go on dimming the sprite from the next frame.
        isFading = false;
        spriteRenderer.color = spriteRenderer.color with { A = isShow ? 1 : ignoreAlphaMin };
    }

    /// <summary>Takes it out of sight and reach, as inside a container.</summary>
    public void SetHidden(bool isHidden) => spriteRenderer.Enabled = boxCollider2D.Enabled = !isHidden;

    public void ShowCount(bool isShown) => Require<StackCountLabel>().SetShown(isShown);

    public override string ToExplain() => $"{Config.explain}\n{base.ToExplain()}\n";

    public override string ToStatement()
    {
        var text = new StringBuilder(Config.ToEffectExplain()).Append("\n\n");
        if (Config.isEdible)
        {
            var food = Config.edibleProperty;
            // spoilSpeed is per second, so PeriodRate turns it into a daily rate: with the default
            // BaseSpoilSpeed, food at 25 degrees shows 1.0.
            text.Append(Tr($"温度：{temperature:f0} ℃\n"))
                .Append(Tr($"\t\t-最低腐败：{food.minimumSpoilTemperature:f0} ℃\n"))
                .Append(Tr($"保鲜度：{shelfLife:f2}/{food.shelfLifeMax}\n"))
                .Append(Tr($"\t\t-腐败速度：{spoilSpeed * GameValue.PeriodRate:f1} / 天\n"))
                .Append(Tr($"毒性：{food.poisoningRate}\n"))
                .Append(Tr($"酒精度数：{food.alcoholRate}\n"));
        }
        if (Config.isEquip)
            text.Append(Tr($"耐久度：{useLife:f2}/{Config.equipProperty.lifeMax}\n"));
        if (Config.isSourceTip)
            text.Append(GetSourceText(Config)).Append('\n');
        return text.ToString();
    }

    public override void ShowExplainPanel(out ShowEntityPanelBase panel) =>
        panel = ShowInfoPanel(MainSceneMenuPanel.Instance.resourceInfoPanel);

    protected override void OnCreate()
    {
        base.OnCreate();
        spriteRenderer = Require<SpriteRenderer>();
        boxCollider2D = Require<Collider>();
    }

    /// <summary>
    /// A stack loaded in the holds is faint at once, without fading again.
    /// </summary>
    protected override void ReadArchive() => SetShow(!IsInHolds);

    private void Fade()
    {
        if (!isFading)
            return;
        // From full, 0.9 of alpha at 0.01 a second takes about 90 seconds.
        var alpha = Math.Max(ignoreAlphaMin, spriteRenderer.color.A - ignoreAlphaSpeed * Time.Delta);
        spriteRenderer.color = spriteRenderer.color with { A = alpha };
        isFading = alpha > ignoreAlphaMin;
    }
}
