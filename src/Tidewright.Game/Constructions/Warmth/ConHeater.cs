namespace Tidewright.Game.Constructions;

/// <summary>A powered heater or cooler that pulls everything in range toward the temperature that the player sets.</summary>
public sealed class ConHeater : PowerConsumer
{
    [Saved]
    public float temp = 30;

    /// <summary>The lowest and the highest setting.</summary>
    public Vector2 tempRange;

    /// <summary>Degrees a second; negative cools.</summary>
    [Saved]
    public float rate;

    [Saved]
    public float burnDryingRate;

    private SceneObject? panel;

    public float Temperature
    {
        get => temp;
        set => temp = Math.Clamp(value, tempRange.X, tempRange.Y);
    }

    public void OptionClick()
    {
        if (!panel.Exists())
            panel = EntityOperatorPanel.InstantiatePanel<HeatingMediumBlockPanel>(this).SceneObject;
    }

    public override ConstructionState Work()
    {
        WorkWhen(IsEnergy);
        if (IsWorking)
            Heat.Radiate(InRange, temp, rate, burnDryingRate);
        return base.Work();
    }
}
