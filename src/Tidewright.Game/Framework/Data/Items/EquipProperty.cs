namespace Tidewright.Game.Framework;

/// <summary>How long a piece of equipment lasts.</summary>
public sealed class EquipProperty
{
    /// <summary>In days of wear.</summary>
    public float lifeMax = 10;
}
