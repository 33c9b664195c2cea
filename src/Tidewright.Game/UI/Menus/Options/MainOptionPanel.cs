/*
 * Keeps the player's options in fields, passes changes on to the music, the screen and the
 * steering, and stores them together. OnEffectOption loads the stored values, or stores the
 * defaults on a first start, and then puts them into effect; it runs before the first frame and
 * may also be called from outside. The handlers go through Change, which sets isChange when a
 * value differs. OnDeactivated calls SetData only if that mark is set, then clears it.
 */
namespace Tidewright.Game.UI;

/// <summary>The player's settings, in the main menu and in a world. A change acts at once and is stored when the page is left.</summary>
public sealed class MainOptionPanel : Component
{
    private const string BgmKey = "bgmVolume";
    private const string SoundKey = "soundVolume";
    private const string ScalerKey = "canvasScalerValue";
    private const string FullScreenKey = "isFullScreen";
    private const float UsualVolume = 0.5f;
    private const float ScalerSteps = 10;

    /// <summary>
    /// These starting values are what a first start stores, so they should agree with the fallbacks
    /// in GetData, which serve when a single option is missing.
    /// </summary>
    private float bgmVolume = UsualVolume;
    private float soundVolume = UsualVolume;
    private float canvasScalerValue = ScreenManager.Fitted;
    private bool isEnableDiagnose = true;
    private bool isFullScreen = true;
    private ShipMoveOperationKind shipMoveOperationKind;
    private bool isChange;

    /// <summary>
    /// Reads the storage and not the field, so a volume changed on an open page appears here only
    /// after the page is left.
    /// </summary>
    public static float StoredBgmVolume => Settings.GetFloat(BgmKey, UsualVolume, 0, 1);
    public static float StoredSoundVolume => Settings.GetFloat(SoundKey, UsualVolume, 0, 1);

    /// <summary>Puts the stored options and keys into effect; on the very first start it stores the defaults.</summary>
    public void OnEffectOption()
    {
        // A mark that is there but damaged still means that the player's options were written; defaults must not
        // replace them.
        const string key = PermanentDataManager.isInitMainOption;
        if (PermanentDataManager.GetBoolPlayPrefs(key, fallback: Settings.Has(key)))
        {
            GetData();
            KeyBoardPanel.OnLoadKey();
        }
        else
        {
            SetData();
            KeyBoardPanel.OnSaveAll();
        }
        // Written at each start, so a damaged mark is replaced by a sound one.
        PermanentDataManager.SetBoolPlayPrefs(key, true);
        // Each handler is given the value its own field already holds. Change finds no difference
        // and leaves isChange alone, yet the value still reaches the music or the screen, so
        // starting up does not count as a change to be saved.
        OnValueBG(bgmVolume);
        OnValueSound(soundVolume);
        OnValueCanvasScaler(canvasScalerValue);
        FullScreenToggle(isFullScreen);
    }

    public void OnValueCanvasScaler(float value) =>
        ScreenManager.Instance.MatchWidthOrHeight = Change(ref canvasScalerValue, value);

    protected override void OnCreate()
    {
        // The slider counts in tenths: step 7 sets 0.7, and a stored 0.7 puts it back on 7.
        var scale = Slider(
            () => canvasScalerValue * ScalerSteps,
            step => OnValueCanvasScaler(step / ScalerSteps),
            max: ScalerSteps,
            whole: true
        );
        // The position in the list is cast straight to the enum and back, so the kinds must be
        // numbered from 0 without gaps, or the choice and its title would part.
        var steering = Dropdown(
            Enum.GetValues<ShipMoveOperationKind>().Select(SetShipMoveKindPanel.TitleOf),
            () => (int)shipMoveOperationKind,
            OnShipMoveKind
        );
        this.Show(
            Column(
                    Gauge(
                        Tr("Music"),
                        Slider(() => bgmVolume, OnValueBG).Named("Music volume"),
                        () => $"{bgmVolume:p0}"
                    ),
                    Gauge(
                        Tr("Sounds"),
                        Slider(() => soundVolume, OnValueSound).Named("Sound volume"),
                        () => $"{soundVolume:p0}"
                    ),
                    Gauge(
                            Tr("Interface scale"),
                            scale,
                            () => canvasScalerValue == ScreenManager.Fitted ? Tr("Fitted") : $"{canvasScalerValue:p0}"
                        )
                        .Tip(
                            Tr("Interface scale"),
                            Tr(
                                "For unusually wide or tall screens: to the left it follows the width, to the right the height."
                            )
                        ),
                    Toggle(Tr("Full screen"), () => isFullScreen, FullScreenToggle).DesktopOnly(),
                    Divider(),
                    MenuKit
                        .Setting(
                            Tr("Steering"),
                            Row(steering.Named("Steering mode").Grow(), Button(Tr("Key bindings"), OpenKeyBoardPanel))
                        )
                        .DesktopOnly(),
                    Label(() => SetShipMoveKindPanel.ExplainOf(shipMoveOperationKind)).Small().Dim().DesktopOnly(),
                    Divider().DesktopOnly(),
                    Row(
                        Toggle(
                                Tr("Keep a diagnostic log and report errors"),
                                () => isEnableDiagnose,
                                EnableDiagnoseToggle
                            )
                            .Grow(),
                        Button(Tr("Open data folder"), OpenLogFile).DesktopOnly()
                    )
                )
                .Gap(14)
        );
    }

    /// <summary>
    /// The controls read the fields through callbacks, so values loaded here, after OnCreate, still
    /// reach them.
    /// </summary>
    protected override void OnBeforeFirstFrame() => OnEffectOption();

    /// <summary>
    /// However many changes were made, they are stored once, and a visit without changes writes
    /// nothing.
    /// </summary>
    protected override void OnDeactivated()
    {
        if (!isChange)
            return;
        SetData();
        isChange = false;
        DevLog.Info("更改已保存");
    }

    private static Row Gauge(string caption, Slider slider, Func<string> reading) =>
        MenuKit.Setting(caption, Row(slider.Grow(), Label(reading).AlignRight().Width(80)));

    private static void OpenLogFile() => GameLoop.Host.Open(UserData.Folder);

    private static void OpenKeyBoardPanel() => MainSceneMenuPanel.Open<KeyBoardPanel>();

    private void OnValueBG(float value) => MusicMgr.GetInstance().ChangeBKValue(Change(ref bgmVolume, value));

    private void OnValueSound(float value) => MusicMgr.GetInstance().ChangeSoundValue(Change(ref soundVolume, value));

    /// <summary>
    /// Sets only the field; the stored flag follows with SetData when the page is left.
    /// </summary>
    private void EnableDiagnoseToggle(bool isEnable) => Change(ref isEnableDiagnose, isEnable);

    private void FullScreenToggle(bool isEnable) => GameLoop.Host.IsFullScreen = Change(ref isFullScreen, isEnable);

    private void OnShipMoveKind(int kind) =>
        ShipMoveControl.SetMoveKind((int)Change(ref shipMoveOperationKind, (ShipMoveOperationKind)kind));

    /// <summary>
    /// Returns the new value so that a handler can store it and pass it on in one expression. The
    /// comparison must come before the assignment, which overwrites the old value. The mark is only
    /// ever raised here: moving from 0.5 to 0.6 and back still leaves it set.
    /// </summary>
    private T Change<T>(ref T option, T value)
        where T : struct
    {
        isChange |= !option.Equals(value);
        return option = value;
    }

    /// <summary>
    /// Fills the fields directly and not through Change, so loading never marks the options as
    /// changed.
    /// </summary>
    private void GetData()
    {
        (bgmVolume, soundVolume) = (StoredBgmVolume, StoredSoundVolume);
        canvasScalerValue = Settings.GetFloat(ScalerKey, ScreenManager.Fitted, 0, 1);
        isEnableDiagnose = PermanentDataManager.GetBoolPlayPrefs(PermanentDataManager.isEnableDiagnose, true);
        isFullScreen = PermanentDataManager.GetBoolPlayPrefs(FullScreenKey, true);
        shipMoveOperationKind = (ShipMoveOperationKind)ShipMoveControl.GetMoveKind();
    }

    /// <summary>
    /// Must write each option that GetData reads, under the same key, or a change to it would be
    /// lost at the next load.
    /// </summary>
    private void SetData()
    {
        Settings.SetFloat(BgmKey, bgmVolume);
        Settings.SetFloat(SoundKey, soundVolume);
        Settings.SetFloat(ScalerKey, canvasScalerValue);
        PermanentDataManager.SetBoolPlayPrefs(PermanentDataManager.isEnableDiagnose, isEnableDiagnose);
        PermanentDataManager.SetBoolPlayPrefs(FullScreenKey, isFullScreen);
        ShipMoveControl.SetMoveKind((int)shipMoveOperationKind);
    }
}
