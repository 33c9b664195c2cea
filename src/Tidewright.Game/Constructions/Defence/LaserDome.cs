/*
 * The sensor's enter and exit events keep the list of meteors in range, and Operate destroys the
 * first of them that has sunk below ShotHeight. A shockwave appears only when something was shot.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Shoots down whatever is about to fall within its range, one thing a frame.</summary>
public sealed class LaserDome : PoweredMachine
{
    private const float ShotHeight = 1;

    /// <summary>The shockwave of a shot.</summary>
    public Template wave = null!;

    private readonly List<Meteor> meteors = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        Sensor.EnterAction += collider =>
        {
            if (collider.GetInParents<Meteor>() is { } meteor)
                meteors.Add(meteor);
        };
        Sensor.ExitAction += collider =>
        {
            if (collider.GetInParents<Meteor>() is { } meteor)
                meteors.Remove(meteor);
        };
    }

    protected override void Operate()
    {
        // Destroyed meteors are dropped first, so that the search below cannot pick one that is
        // already gone.
        meteors.RemoveAll(static meteor => meteor.IsDestroyed);
        if (meteors.Find(static meteor => meteor.Height < ShotHeight) is not { } low)
            return;
        EntityManager.Instance.DestroyEntity(low.Require<Entity>());
        wave.Instantiate(SceneObject);
    }
}
