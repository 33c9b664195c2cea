namespace Tidewright.Game.Crew;

// The words from which the lines of the log are put together.
public sealed partial class Communicator
{
    /// <summary>Words for a friend.</summary>
    public static readonly string[] relationNames_0 =
    [
        TrLater("朋友"),
        TrLater("好友"),
        TrLater("密友"),
        TrLater("挚友"),
        TrLater("玩伴"),
        TrLater("同窗"),
        TrLater("同学"),
    ];

    /// <summary>Words for an enemy.</summary>
    public static readonly string[] relationNames_1 =
    [
        TrLater("敌人"),
        TrLater("仇敌"),
        TrLater("对手"),
        TrLater("对头"),
        TrLater("死敌"),
        TrLater("宿敌"),
    ];

    /// <summary>Kind deeds.</summary>
    public static readonly string[] actionNames_0 =
    [
        TrLater("称赞"),
        TrLater("交流"),
        TrLater("拥抱"),
        TrLater("夸耀"),
        TrLater("相信"),
        TrLater("帮助"),
    ];

    /// <summary>Unkind deeds.</summary>
    public static readonly string[] actionNames_1 =
    [
        TrLater("教训"),
        TrLater("辱骂"),
        TrLater("痛扁"),
        TrLater("暗算"),
        TrLater("白眼"),
        TrLater("无视"),
    ];

    /// <summary>Glad moods.</summary>
    public static readonly string[] moodNames_0 =
    [
        TrLater("高兴"),
        TrLater("愉快"),
        TrLater("好笑"),
        TrLater("捧腹"),
        TrLater("欣慰"),
        TrLater("快乐"),
    ];

    /// <summary>Sad moods.</summary>
    public static readonly string[] moodNames_1 =
    [
        TrLater("沮丧"),
        TrLater("痛苦"),
        TrLater("后悔"),
        TrLater("悲伤"),
        TrLater("呆住了"),
        TrLater("痛哭"),
    ];

    /// <summary>
    /// The name of each <see cref="RelationKind"/>, still to be translated. The last four name closer ties than any that
    /// a rate reaches, and are there for mods.
    /// </summary>
    public static readonly string[] relationKindNames_0 =
    [
        TrLater("仇敌||relation"),
        TrLater("相识"),
        TrLater("朋友||relation"),
        TrLater("挚友||relation"),
        TrLater("玩伴||relation"),
        TrLater("同窗||relation"),
        TrLater("同学||relation"),
    ];

    /// <summary>One word of a list, translated and coloured.</summary>
    public static string GetItemsName(IReadOnlyList<string> list) =>
        ColorUtil.SetTextColor(Tr(Chance.Pick(list)), ColorKind.Yellow);

    public static string GetRoleName(Person person) => GetEntityName(person.fullName);

    public static string GetEntityName(string name) => ColorUtil.SetTextColor(name, ColorKind.Blue);
}
