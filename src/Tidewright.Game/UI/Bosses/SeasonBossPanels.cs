namespace Tidewright.Game.UI;

/// <summary>The base of the windows about a season's boss, which wear the season's colour.</summary>
public abstract class SeasonBossPanel : Component
{
    /// <summary>One for each season.</summary>
    public List<Color> colors = [];

    public Entity Boss { get; set; } = null!;

    /// <summary>The boss's picture over its name.</summary>
    protected Column Portrait(Color pictureTint)
    {
        var color = colors[(int)GameValue.Current.Environment.Season];
        return Column(
                Image(Boss.DefaultIcon).Tinted(pictureTint).Height(240),
                Heading(Boss.Title).TextSize(Theme.TitleSize).Tinted(color).Centered()
            )
            .Backed(new Plate(color.Faded(0.14f), color, Theme.Corner))
            .Pad(16);
    }
}

/// <summary>Introduces the boss that has come.</summary>
public sealed class BossShowTipPanel : SeasonBossPanel
{
    protected override void OnCreate() =>
        this.ShowWindow(
                Tr("The lord of the season has come"),
                Column(
                        Portrait(Color.White),
                        Label(Boss.Explain).Centered(),
                        Button(Tr("All hands!"), this.CloseWindow).Toned(Tone.Accept)
                    )
                    .Gap(16),
                WindowFlags.Modal
            )
            .Width(600);
}

/// <summary>Tells of the victory over a season's boss, and of the prize that it left.</summary>
public sealed class BossDieTipPanel : SeasonBossPanel
{
    private static readonly Color Fallen = Color.Hex(0x8794a3);

    public ResourceItem resourceItem = new();

    protected override void OnCreate()
    {
        var prize = resourceItem.GetConfig();
        var gameButton = Card(
                Row(
                    Icon(prize.sprite, 72),
                    Column(Label(prize.fullName).Accent(), Label(Tr("It lies where the monster fell.")).Dim())
                        .Gap(2)
                        .Grow()
                )
            )
            .Tip(() => prize.fullName, prize.ToEffectExplain);
        this.ShowNews(Tr("Victory"), Column(Portrait(Fallen), gameButton));
    }
}
