namespace Tidewright.Game.Constructions;

/// <summary>A place that the sowing order can fill with one plant.</summary>
public interface IConstructionSowable
{
    /// <summary>A sowing is on its way, or has been done.</summary>
    bool IsUse { get; set; }
    Plant? Plant { get; set; }
    bool IsAutoSow { get; }

    bool CheckSowable();

    /// <summary>For whoever has harvested its plant to call.</summary>
    void Harvest();
    void TryAutoSow();
}
