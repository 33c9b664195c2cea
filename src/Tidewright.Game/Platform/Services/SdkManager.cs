namespace Tidewright.Game.Platform;

/// <summary>Holds the one binding to a platform, from its first use to the end of the run.</summary>
public sealed class SdkManager : Component
{
    [PerRun]
    private static SdkManager? _instance;

    public static SdkManager Instance => _instance ?? new SceneObject("[SdkManager]").Add<SdkManager>();

    public ISdkLaunchPlatform SdkLaunchPlatform { get; set; } = null!;

    public string FilterDirtyWords(string words) => SdkLaunchPlatform?.FilterDirtyWords(words) ?? words;

    /// <summary>Passes every edit of a field through the platform's word filter.</summary>
    public void FilterDirtyInputField(InputField inputField) =>
        inputField.Changed += text =>
        {
            if (FilterDirtyWords(text) is var filtered && filtered != text)
                inputField.Text = filtered;
        };

    protected override void OnCreate()
    {
        _instance = this;
        SceneObject.KeepAcrossScenes();
        MountSdk();
    }

    private void MountSdk() => SdkLaunchPlatform = SceneObject.Add<DefaultPlatformSDK>();
}
