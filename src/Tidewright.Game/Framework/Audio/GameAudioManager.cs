namespace Tidewright.Game.Framework;

/// <summary>The sound of a world: its music by season and by fight, the ocean, nightfall, and sounds by their record's id.</summary>
public sealed class GameAudioManager : SceneService<GameAudioManager>
{
    private const float AttackMusicSeconds = 10;
    private const float OceanVolume = 0.6f;

    /// <summary>Music for every season.</summary>
    public List<SoundInfo> baseBgms = [];

    /// <summary>Music for the warm season.</summary>
    public List<SoundInfo> seasonBgms = [];

    /// <summary>Music for the other three.</summary>
    public List<SoundInfo> seasonBgms1 = [];
    public SoundInfo oceanSound = new();
    public SoundInfo attackBgm = new();
    public Template showPanel = null!;
    public Sound conDropClip = null!;

    /// <summary>Volume gained or lost each real second of a fade.</summary>
    public float bgmSwitchSpeed = 1;

    private SoundConfigItem? currentBK;
    private RoutineHandle? fade;
    private bool isAttackBK;
    private float attackTimer;
    private bool isBGMRealRun;
    private bool isBGMPause;
    private bool isOldDay;

    private static MusicMgr musicMgr => MusicMgr.GetInstance();

    /// <summary>While set the music stays silent, for a music box or a radio to be heard.</summary>
    public bool IsBGMPause
    {
        get => isBGMPause;
        set
        {
            musicMgr.BGMAudioSource?.Volume = value ? 0 : musicMgr.BGMValue;
            isBGMPause = value;
        }
    }

    /// <summary>Plays a sound record, from the host's place if one is given. An unknown id plays nothing.</summary>
    public void PlaySound(
        int id,
        bool isLoop = false,
        float volumeRate = 1,
        Action<SoundPlayer>? callback = null,
        SceneObject? host = null
    )
    {
        if (Record(id) is not { } record)
            return;
        if (host is null)
            musicMgr.PlaySound(record.path, isLoop, volumeRate, callback);
        else
            musicMgr.PlaySound(host, record.path, isLoop, volumeRate, callback);
    }

    public SoundPlayer PlaySound(SceneObject host, Sound clip, float volumeRate = 1, bool isLoop = false) =>
        musicMgr.PlaySound(host, clip, volumeRate, isLoop);

    public void StopSound(SoundPlayer? source) => musicMgr.StopSound(source);

    /// <summary>Starts or prolongs the attack music, or goes back to the world's track.</summary>
    public void AttackBGM(bool isPlay)
    {
        attackTimer = isPlay ? AttackMusicSeconds : 0;
        if (isPlay && isAttackBK)
            return;
        isAttackBK = isPlay;
        FadeTo(isPlay ? Record(attackBgm.id) : currentBK);
    }

    protected override void OnBeforeFirstFrame()
    {
        musicMgr.ClearSound();
        StartRoutine(Ocean());
        AutoSwitchBK();
        GameTimeManager.Instance.PeriodUpdateAction += ShowDay;
    }

    protected override void OnFrame()
    {
        var isDay = GameValue.Current.currentIsDay;
        if (isOldDay && !isDay)
            PlaySound(Sounds.Nightfall);
        isOldDay = isDay;
        if (isAttackBK && (attackTimer -= Time.Delta) < 0)
            AttackBGM(false);
        if (isBGMRealRun && musicMgr.BGMAudioSource is { } music && BaseValueUtil.IsPlayEnd(music, isBGM: true))
            AutoSwitchBK();
        if (isBGMPause)
            musicMgr.BGMAudioSource?.Volume = 0;
    }

    private static SoundConfigItem? Record(int id) =>
        ConfigurationManager.Instance.SoundConfigItems.GetValueOrDefault(id);

    private void AutoSwitchBK()
    {
        var seasonal = GameValue.Current.Environment.Season == Season.Warm ? seasonBgms : seasonBgms1;
        if (Record(Chance.Decor.Pick([.. baseBgms, .. seasonal]).id) is not { } track)
            return;
        FadeTo(currentBK = track);
        musicMgr.BGMAudioSource?.Loops = false;
    }

    private void FadeTo(SoundConfigItem? track)
    {
        if (track is null)
            return;
        isBGMRealRun = false;
        fade?.Stop();
        fade = StartRoutine(Fade(track.path));
    }

    private Routine Fade(string path)
    {
        yield return Wait.For(Glide(static _ => 0));
        var hasStarted = false;
        musicMgr.PlayBGM(path, () => hasStarted = true);
        yield return Wait.Until(() => hasStarted);
        yield return Wait.For(Glide(static service => service.BGMValue));
        isBGMRealRun = true;
    }

    // Real time, so that fades go on while the game is paused.
    private Routine Glide(Func<MusicMgr, float> target)
    {
        while (!isBGMPause && musicMgr.BGMAudioSource is { } music && music.Volume != target(musicMgr))
        {
            music.Volume = Maths.Approach(music.Volume, target(musicMgr), Time.RealDelta * bgmSwitchSpeed);
            yield return Wait.Frame;
        }
    }

    private Routine Ocean()
    {
        while (true)
        {
            PlaySound(oceanSound.id, volumeRate: OceanVolume);
            yield return Wait.Seconds(Chance.Decor.Range(85, 95));
        }
    }

    private void ShowDay() =>
        showPanel.Instantiate(MainSceneMenuPanel.Instance.SceneObject).Require<AudioTipShowPanel>().Info =
            currentBK?.path ?? "";
}
