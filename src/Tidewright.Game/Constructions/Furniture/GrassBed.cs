/*
 * Each time the sleeper gets up, the ConSit callback hooked in OnCreate takes one off UseCount,
 * whose setter wears the bed out at zero.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A cheap bed that falls apart after some nights.</summary>
public sealed class GrassBed : Bed, IConstrcutionInfoDurability
{
    [Saved]
    private int useCount;

    [Saved]
    public int useCountMax;

    public float Durability => useCount;
    public float DurabilityMax => useCountMax;

    /// <summary>The nights left in it.</summary>
    public int UseCount
    {
        get => useCount;
        set
        {
            useCount = value;
            if (value <= 0)
                WearOut();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        useCount = useCountMax;
        ConSit.onSit += isSitting =>
        {
            // Lying down costs nothing: with useCountMax 3, the third rising brings 0 and WearOut.
            if (!isSitting)
                UseCount--;
        };
    }
}
