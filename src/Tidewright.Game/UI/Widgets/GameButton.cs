namespace Tidewright.Game.UI;

/// <summary>The sounds of a control: a click by its kind, and a faint tick when the pointer comes.</summary>
public sealed class GameButton : Component
{
    private const float HoverVolume = 0.1f;

    public enum ButtonAudioKind
    {
        MenuLight,
        MenuStress,
        SceneLight,
        SceneStress,
    }

    /// <summary>Without one, the kind follows from the scene and the control's tone.</summary>
    public ButtonAudioKind? kind;

    /// <summary>From now on every button and dropdown has its sounds. Toggles are silent.</summary>
    public static void Install() =>
        ControlMade = control =>
        {
            if (control is not Engine.Widgets.Toggle)
                control.With(new GameButton());
        };

    /// <summary>Plays a sound of the interface, in a world or in the menus.</summary>
    public static void Play(int soundId, float volumeRate = 1)
    {
        var path = ConfigurationManager.Instance.SoundConfigItems[soundId].path;
        MusicMgr.GetInstance().PlaySound(SoundLibrary.Named(path), out _, volumeRate);
    }

    protected override void OnCreate()
    {
        var control = Require<Pressable>();
        control.Clicked += () => Play(ClickSound(kind ?? KindOf(control)));
        control.PointerEntered += () => Play(Sounds.Hover, HoverVolume);
    }

    private static ButtonAudioKind KindOf(Pressable control) =>
        (GameManager.Instance.Exists(), control.Tone is Tone.Accept or Tone.Warn) switch
        {
            (false, false) => ButtonAudioKind.MenuLight,
            (false, true) => ButtonAudioKind.MenuStress,
            (true, false) => ButtonAudioKind.SceneLight,
            (true, true) => ButtonAudioKind.SceneStress,
        };

    private static int ClickSound(ButtonAudioKind kind) =>
        kind switch
        {
            ButtonAudioKind.MenuLight => Sounds.ClickMenuLight,
            ButtonAudioKind.MenuStress => Sounds.ClickMenuStress,
            ButtonAudioKind.SceneLight => Sounds.ClickSceneLight,
            _ => Sounds.ClickSceneStress,
        };
}
