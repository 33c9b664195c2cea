namespace Tidewright.Game.Constructions;

/// <summary>The base of a ship's own parts: decks, sails, rudders and anchors.</summary>
public abstract class ShipComponent : Construction
{
    /// <summary>The part has just joined its ship.</summary>
    protected virtual void StartWork() { }

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        StartWork();
    }
}
