/*
 * Composes a page from the factory methods of Kit, which the static using brings in, and shows it
 * as a screen page with a separate overhead panel in the world. Each panel has a method that
 * builds it, and OnCreate arranges the results. The static methods show fixed sample values. The
 * instance methods share the public properties: controls write them through callbacks, and labels
 * and conditions read them through lambdas, so no panel needs a reference to another.
 */
using static Tidewright.Engine.Widgets.Kit;

namespace Tidewright.Dev.Gallery;

/// <summary>A page with every widget, to look at and to copy from. Players never see it, so its texts are its own.</summary>
public sealed class WidgetGallery : Component
{
    /// <summary>
    /// What Recruit takes from Gold and the least Gold that enables it. The tavern's text names the
    /// same sum in both languages, so change them together.
    /// </summary>
    private const int Price = 50;

    /// <summary>
    /// Picture is a name below "samples/". Title keeps both languages in this list, which is built
    /// once, and becomes a plain string only when it is passed to Offer.
    /// </summary>
    private static readonly (string Picture, LocalText Title)[] Goods =
    [
        ("wood", new("Wood", "木材")),
        ("fish", new("Fish", "鱼")),
        ("water", new("Water", "淡水")),
        ("rock", new("Stone", "石头")),
        ("barrel", new("Barrel", "木桶")),
        ("torch", new("Torch", "火把")),
        ("sail", new("Sail", "船帆")),
        ("rudder", new("Rudder", "船舵")),
        ("bed", new("Grass bed", "草床")),
        ("stove", new("Stove", "炉灶")),
        ("planter", new("Planter", "种植箱")),
        ("box", new("Chest", "箱子")),
    ];

    /// <summary>
    /// Spent by Recruit and shown in the store; Buy leaves it alone.
    /// </summary>
    public int Gold { get; private set; } = 120;
    public float Volume { get; private set; } = 0.6f;
    /// <summary>
    /// The index of the chosen entry in the Options dropdown: 0 is Warm, 1 Cold and 2 Stormy.
    /// </summary>
    public int Season { get; private set; }
    public string ShipName { get; private set; } = "";
    /// <summary>
    /// The title of the last good bought, as the text that its card showed, not its picture name.
    /// Empty until the first purchase.
    /// </summary>
    public string Bought { get; private set; } = "";

    protected override void OnCreate()
    {
        // The outer columns have fixed widths, and the middle one grows into what they leave.
        var page = Row(
            Column(Sailor(), Store()).Width(440),
            Column(Buttons(), Options(), Spacer()).Grow(),
            Column(Records(), Research(), Pictures()).Width(640)
        );
        // The page grows and the toolbar does not, so the toolbar keeps its height and the page
        // takes the rest.
        this.Show(OnScreen(Column(page.Gap(16).Stretched().Grow(), Toolbar()).Pad(16)));
        this.Show(InWorld(Overhead())).Position = new Vector2(-2, -8);
    }

    /// <summary>
    /// LocalText converts to a string on return, so the result is a fixed text that does not follow
    /// a later change of language.
    /// </summary>
    private static string Say(string english, string chinese) => new LocalText(english, chinese);

    private static Picture Sample(string name) => Picture.Named("samples/" + name);

    /// <summary>
    /// The shares run from nearly full to nearly empty, to show the bar at both ends. OneOf joins
    /// the three toggle buttons into one group, of which Needs starts as the chosen one.
    /// </summary>
    private static Column Sailor() =>
        Panel(
            Row(
                Icon(Sample("cook"), 72),
                Column(Heading(Say("Cook", "厨师")), Label(Say("Grilling fish", "正在烤鱼")).Dim()).Gap(0)
            ),
            Need(Say("Health", "生命"), 0.8f, Theme.Green),
            Need(Say("Mood", "心情"), 0.7f, Theme.Gold),
            Need(Say("Satiation", "饱食"), 0.45f, Theme.Fire),
            Need(Say("Moisture", "水分"), 0.04f, Theme.Water),
            Row(
                    ToggleButton(Say("Needs", "需求"), isOn: true).Grow(),
                    ToggleButton(Say("Gear", "装备")).Grow(),
                    ToggleButton(Say("Relations", "关系")).Grow()
                )
                .OneOf()
        );

    /// <summary>
    /// The share runs from 0 to 1: 0.45 fills the bar to 45% and is written as "45". The bar reads
    /// its value through a lambda, but the number is a string made once, so a need that changes
    /// would want a lambda there too.
    /// </summary>
    private static Row Need(string title, float share, Color color) =>
        Row(
            Label(title).Width(110),
            Bar(() => share, color).Grow(),
            Label($"{share * 100:f0}").Dim().AlignRight().Width(40)
        );

    private static Column Records() =>
        Panel(
                Heading(Say("Daily record", "每日记录")),
                Chart()
                    .Plot(Say("Gold", "金币"), Theme.Gold, Days(20, 45, 40, 90, 120, 105, 160))
                    .Plot(Say("Inspiration", "灵感"), Theme.Water, Days(5, 10, 30, 35, 60, 80, 85))
                    .Grow()
            )
            .Grow();

    /// <summary>
    /// Numbers the values from day 1, as the index starts at 0: Days(20, 45) gives the points (1,
    /// 20) and (2, 45).
    /// </summary>
    private static IEnumerable<Vector2> Days(params float[] values) =>
        values.Select((value, day) => new Vector2(day + 1, value));

    /// <summary>
    /// The buttons are made first and kept in variables, because the link lines must join the very
    /// same widgets that the row lays out. Tools leads to Sailing and Farming, and Sailing to
    /// Steering, which is held disabled.
    /// </summary>
    private static Column Research()
    {
        var root = Button(Sample("hammer"), Say("Tools", "工具")).Toned(Tone.Accept);
        var sails = Button(Sample("sail"), Say("Sailing", "航行"));
        var farms = Button(Sample("planter"), Say("Farming", "种植"));
        var helm = Button(Sample("rudder"), Say("Steering", "掌舵")).EnabledWhen(() => false);
        var tree = Stack(
            LinkLine(root, sails).Do(line => line.Color = Theme.Gold),
            LinkLine(root, farms),
            LinkLine(sails, helm),
            Row(root, Column(sails, farms), helm).Gap(110)
        );
        return Panel(Heading(Say("Research", "研究")), Scroll(tree).Sideways().Backed(Theme.WellPlate).Pad(12));
    }

    /// <summary>
    /// One icon factory shown under different settings: tint, partial fill, turn and opacity. The
    /// tuple assignments set two properties in one expression, which keeps each lambda to a single
    /// line.
    /// </summary>
    private static Column Pictures() =>
        Panel(
            Row(
                Joystick().Size(130).Named("Stick"),
                Grid(
                        5,
                        Icon(Sample("palm"), 60),
                        Icon(Sample("palm"), 60).Tinted(Theme.Occult),
                        Icon(Sample("barrel"), 60).Do(icon => (icon.Fill, icon.FillAmount) = (ImageFill.Upward, 0.6f)),
                        Icon(Sample("gold"), 60).Do(icon => (icon.Fill, icon.FillAmount) = (ImageFill.Radial, 0.7f)),
                        Icon(Sample("fish"), 60).Do(icon => (icon.Turn, icon.Opacity) = (30, 0.6f)),
                        Ring(() => 0.65f, Theme.Water).Size(52),
                        Ring(() => 0.3f, Theme.Red).Size(52),
                        Image(Sample("deck")).Size(84, 44).Do(image => image.SliceBorder = 8),
                        Stack(Icon(Sample("box"), 60), Label("12").Small().Bold().Outlined().At(Anchor.BottomRight))
                            .Size(60),
                        Button(Sample("hammer")).Size(56)
                    )
                    .Centered()
                    .Grow()
            )
        );

    private static Column Overhead() =>
        Column(
                Card(Label(Say("Land ho!", "看到陆地了！"))),
                Bar(() => 0.5f, Theme.Gold).Size(70, 10),
                Icon(Sample("sailor"), 96),
                Row(Button("-").Size(32), Label("3").Outlined(), Button("+").Size(32))
            )
            .Centered();

    /// <summary>
    /// The condition that is always true holds Build in its chosen look. The buttons have no
    /// actions, as the bar is here for its layout: the spacer pushes Plans and Menu to the far end.
    /// </summary>
    private static Column Toolbar() =>
        Panel(
                Row(
                        Button(Sample("hammer"), Say("Build", "建造")).ChosenWhen(() => true).Width(170),
                        Button(Sample("bush"), Say("Harvest", "采集")).Width(170),
                        Button(Sample("shark"), Say("Attack", "攻击")).Width(170),
                        Spacer(),
                        Button(Say("Plans", "计划")).Width(130),
                        Button(Say("Menu", "菜单")).Width(130)
                    )
                    .Stretched()
                    .Height(60)
            )
            .Pad(10);

    /// <summary>
    /// Gold's label gets a lambda, not a string, so that it can show the new sum after Recruit has
    /// spent some. The list likewise gets its goods through a lambda and builds a card for each
    /// with Offer.
    /// </summary>
    private Column Store() =>
        Panel(
                Row(Heading(Say("Store", "商店")), Spacer(), Icon(Sample("gold")), Label(() => $"{Gold}").Accent()),
                Scroll().Each(() => Goods, good => Offer(good.Picture, good.Title)).Gap(6).Named("Goods")
            )
            .Grow();

    /// <summary>
    /// The title arrives as a string, and the button's callback captures it, so each card's Buy
    /// records its own good.
    /// </summary>
    private Column Offer(string picture, string title) =>
        Card(Row(Icon(Sample(picture)), Label(title).Grow(), Button(Say("Buy", "购买"), () => Bought = title)))
            .Pad(10, 6);

    /// <summary>
    /// Recruit's callback subtracts without checking, so its EnabledWhen is what keeps Gold from
    /// going below zero: 120 falls to 70 and then 20, which is less than Price and disables the
    /// button.
    /// </summary>
    private Column Buttons() =>
        Panel(
            Heading(Say("Tavern", "酒馆")),
            Label(
                    Say(
                        "A sailor from the southern isles looks for a berth. She asks <color=#F6C945>50 gold</color> and a dry bed, and swears that she has never once been seasick.",
                        "一位来自南方群岛的水手正在寻找落脚之处。她要<color=#F6C945>50金币</color>和一张干爽的床，并发誓自己从来没有晕过船。"
                    )
                )
                .Dim(),
            Divider(),
            Wrap(
                Button(Say("Recruit", "招募"), () => Gold -= Price)
                    .Toned(Tone.Accept)
                    .EnabledWhen(() => Gold >= Price)
                    .Named("Recruit"),
                Button(Say("Dismiss", "遣散")).Toned(Tone.Warn),
                Button(Say("New faces", "换一批")),
                Button(Say("Not today", "改日再来")).EnabledWhen(() => false),
                Button(Say("Details", "详情")).Toned(Tone.Quiet)
            )
        );

    /// <summary>
    /// The dropdown and the slider take a getter and a setter, so they both show and change their
    /// property. The name field starts from a fixed empty text and only writes ShipName. The Sea
    /// toggles exclude each other through OneOf, while the two below the divider are independent.
    /// </summary>
    private Column Options() =>
        Panel(
            Heading(Say("Options", "设置")),
            Option(
                Say("Ship's name", "船名"),
                InputField("", name => ShipName = name, Say("Wandering Gull", "漂泊的海鸥")).Named("Name")
            ),
            Option(
                Say("Season", "季节"),
                Dropdown(
                        [Say("Warm", "暖季"), Say("Cold", "寒季"), Say("Stormy", "风暴季")],
                        () => Season,
                        index => Season = index
                    )
                    .Named("Season")
            ),
            Option(
                Say("Music", "音乐"),
                Row(
                    Slider(() => Volume, value => Volume = value).Grow().Named("Volume"),
                    Label(() => $"{Volume * 100:f0}%").AlignRight().Width(64)
                )
            ),
            Option(
                Say("Sea", "海域"),
                Row(Toggle(Say("Small", "小")), Toggle(Say("Middling", "中"), isOn: true), Toggle(Say("Vast", "大")))
                    .Gap(24)
                    .OneOf()
            ),
            Divider(),
            Toggle(Say("Show the tutorial", "显示教程"), isOn: true),
            Toggle(Say("Full screen", "全屏"))
        );

    /// <summary>
    /// The fixed title width makes the controls of all rows start at the same place.
    /// </summary>
    private static Row Option(string title, Widget control) => Row(Label(title).Width(170), control.Grow());
}
