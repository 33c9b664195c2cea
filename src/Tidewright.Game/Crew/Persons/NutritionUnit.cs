namespace Tidewright.Game.Crew;

/// <summary>What a person's body holds beside food and water, each from 0 to 1.</summary>
public sealed class NutritionUnit
{
    [Saved]
    private float vitaminC = 1;

    [Saved]
    private float poison;

    [Saved]
    private float alcohol = 1;

    public float VitaminC
    {
        get => vitaminC;
        set => vitaminC = Maths.Clamp01(value);
    }

    public float Poison
    {
        get => poison;
        set => poison = Maths.Clamp01(value);
    }

    public float Alcohol
    {
        get => alcohol;
        set => alcohol = Maths.Clamp01(value);
    }
}
