namespace Tidewright.Game.Framework;

/// <summary>A wait on the world's clock that the world state keeps, so that a load takes it up where the save left it.</summary>
public sealed class WorldCountdown
{
    /// <summary>When it ends, by the world's clock; 0 while it does not run.</summary>
    [Saved]
    public float dueTime;

    public void Start(float seconds, Action end)
    {
        dueTime = GameValue.Current.currentGameTime + seconds;
        Resume(end);
    }

    /// <summary>Runs on in a loaded world, if it ran at the save.</summary>
    public void Resume(Action end)
    {
        if (dueTime > 0)
            EntityManager.Instance.After(Math.Max(0, dueTime - GameValue.Current.currentGameTime), Ended);

        void Ended()
        {
            dueTime = 0;
            end();
        }
    }
}
