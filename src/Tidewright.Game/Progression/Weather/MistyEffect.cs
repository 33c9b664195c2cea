namespace Tidewright.Game.Progression;

/// <summary>Sea mist, which shortens the ship's sight for a while.</summary>
public sealed class MistyEffect : WeatherEffect
{
    /// <summary>The seconds that it lasts.</summary>
    public float time;

    /// <summary>The cells of sight that it takes.</summary>
    public int mistyRadius;

    protected override void OnBeforeFirstFrame()
    {
        StartRoutine(OnMisty());
        ShowTip(Tips.Mist, time);
    }

    protected override void OnEnded() => MapManager.Instance.ShowRadius += mistyRadius;

    private Routine OnMisty()
    {
        MapManager.Instance.ShowRadius -= mistyRadius;
        yield return Wait.Seconds(time);
        CameraRender.Instance.IsMistyScreen = false;
    }
}
