namespace Tidewright.Game.Constructions;

/// <summary>A construction that keeps someone or something aboard: whatever its nest spawns stands on it and sails along.</summary>
public class PassengerBoard : Construction, ISpawnNest
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Require<SpawnNest>().OnSpawn += TakeAboard;
    }

    protected override void OnlyInitailzed()
    {
        base.OnlyInitailzed();
        Require<SpawnNest>().InitSpawn();
    }

    private void TakeAboard(Entity passenger)
    {
        passenger.SceneObject.SetParent(Shiper.SceneObject);
        passenger.LocalPosition = LocalPosition;
    }
}

/// <summary>The home of the ship's drone, whose reach it shows.</summary>
public sealed class LandingPlatform : PassengerBoard;
