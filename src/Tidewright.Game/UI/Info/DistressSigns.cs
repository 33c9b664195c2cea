namespace Tidewright.Game.UI;

/// <summary>A row of badges over a living thing, shown while something is wrong with it.</summary>
public abstract class DistressSigns : Component
{
    private const float Spacing = 0.4f;

    /// <summary>Too cold.</summary>
    public SceneObject temperatureSign = null!;

    /// <summary>Too hot.</summary>
    public SceneObject temperatureSign_1 = null!;

    /// <summary>Shows one sign of its own and the sign for the temperature, side by side when both apply.</summary>
    protected void Show(SceneObject ownSign, bool isNeeded, float temperature, Vector2 range)
    {
        var (isCold, isHot) = (temperature < range.X, temperature > range.Y);
        var shift = isNeeded && (isCold || isHot) ? Spacing / 2 : 0;
        Show(ownSign, isNeeded, -shift);
        Show(temperatureSign, isCold, shift);
        Show(temperatureSign_1, isHot, shift);
    }

    private static void Show(SceneObject sign, bool isShown, float x)
    {
        sign.IsActiveSelf = isShown;
        if (isShown)
            sign.LocalPosition = new Vector2(x, 0);
    }
}

/// <summary>The signs over a crop: dry, cold and hot.</summary>
public sealed class CropStatePanel : DistressSigns
{
    public SceneObject waterSign = null!;

    private Crop crop => field ??= GetInParents<Crop>()!;

    protected override void OnFrame() =>
        Show(waterSign, !crop.cropState.isWater, crop.temperature, crop.cropState.temperatureRange);
}

/// <summary>The signs over an owned animal: crowded, cold and hot.</summary>
public sealed class AnimalStatePanel : DistressSigns
{
    public SceneObject crowdSign = null!;

    private MiddleAnimal middleAnimal => field ??= GetInParents<MiddleAnimal>()!;

    protected override void OnFrame() =>
        Show(crowdSign, middleAnimal.isCrowd, middleAnimal.animal.temperature, middleAnimal.temperatureRange);
}
