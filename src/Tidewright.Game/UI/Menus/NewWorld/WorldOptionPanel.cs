/*
 * Collects the choices for a new world in worldOptionValue, which changes as soon as a control is
 * used, with no step to confirm. OnCreate presets the first configured area, then builds a button
 * for each area and a slider for each of the rates. All of it is disabled while a tutorial runs.
 */
namespace Tidewright.Game.UI;

/// <summary>What kind of islands a new world has, and five ways in which it may differ from the ordinary one.</summary>
public sealed class WorldOptionPanel : Component
{
    /// <summary>How far each slider goes to either side, in steps.</summary>
    private const int Steps = 5;
    private const float SharePerStep = 0.1f;
    private const float DegreesPerStep = 2;

    /// <summary>
    /// The rates are differences from the ordinary world and not factors, so 0 means as usual.
    /// </summary>
    public readonly WorldOptionValue worldOptionValue = new();

    /// <summary>Each kind of world with its name and its picture.</summary>
    private static readonly Dictionary<AreaKind, (string Title, string Picture)> Areas = new()
    {
        [AreaKind.Normal] = (TrLater("A bit of all"), "ui/icons/map"),
        [AreaKind.Forest] = (TrLater("Green isles"), "world/trees/coconut-tree"),
        [AreaKind.Desert] = (TrLater("Sandbanks"), "world/plants/cactus"),
        [AreaKind.Ice] = (TrLater("Ice floes"), "effects/snowflake"),
        [AreaKind.Volcano] = (TrLater("Fire isles"), "world/landmarks/volcano"),
        [AreaKind.Hell] = (TrLater("Blighted isles"), "ui/icons/skull"),
        [AreaKind.Ocean] = (TrLater("Open ocean"), "ui/icons/water"),
    };

    protected override void OnCreate()
    {
        var options = worldOptionValue;
        var areaRateDatas = ConfigurationManager.Instance.AreaRateDatas;
        // Gives the options an area even if the player clicks none, and lets one button show as
        // chosen from the start. The configuration must hold at least one area.
        options.areaRateData = areaRateDatas[0];
        this.Show(
            Column(
                    Row(areaRateDatas.Select(Area)).Stretched(),
                    Rate(Tr("Rainfall"), value => options.rainRate = value),
                    Rate(Tr("Warmth||climate"), value => options.tempRate = value, inDegrees: true),
                    Rate(Tr("Length of a season"), value => options.monthRate = value),
                    Rate(Tr("Spoiling and wear"), value => options.rotRate = value),
                    Rate(Tr("Monsters"), value => options.monsterRate = value)
                )
                .Gap(18)
                .EnabledWhen(() => !TutorialManager.IsDoing)
        );
    }

    /// <summary>
    /// Step 3 sets 0.3 and reads +30%, or in degrees sets 6 and reads +6 ℃. The ends, at 5 steps,
    /// are half as much again or 10 degrees.
    /// </summary>
    private static Row Rate(string caption, Action<float> set, bool inDegrees = false)
    {
        var perStep = inDegrees ? DegreesPerStep : SharePerStep;
        var slider = Slider(0, step => set(step * perStep), -Steps, Steps, whole: true);
        var reading = Label(() =>
            slider.Value == 0 ? Tr("As usual")
            : inDegrees ? $"{slider.Value * perStep:+0;-0} ℃"
            : $"{slider.Value * perStep:+0%;-0%}"
        );
        return MenuKit.Setting(caption, Row(slider.Grow(), reading.AlignRight().Width(110)));
    }

    private Button Area(AreaRateData area)
    {
        // An area kind without an entry in Areas throws here, so a new kind needs its title and
        // picture there first.
        var (title, picture) = Areas[area.areaKind];
        return Button(
                Column(Icon(picture, 96), Label(Tr(title)).Centered()).Centered(),
                () => worldOptionValue.areaRateData = area
            )
            .ChosenWhen(() => worldOptionValue.areaRateData == area)
            .Pad(8, 18)
            .Grow();
    }
}
