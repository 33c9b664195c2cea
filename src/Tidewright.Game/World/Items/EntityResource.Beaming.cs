namespace Tidewright.Game.World;

public partial class EntityResource
{
    /// <summary>Puts a loose stack into the holds at the middle of the ship, from any distance. One that is gone or taken stays so.</summary>
    public void BeamAboard()
    {
        if (IsGone || HoldState != HoldState.Not)
            return;
        SceneObject.SetParent(MainShip.Self.SceneObject);
        LocalPosition = Vector2.Zero;
        HoldState = HoldState.Hold;
    }
}
