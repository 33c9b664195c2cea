namespace Tidewright.Game.Orders;

/// <summary>A workstation: a construction that gives something once a person has worked a shift at it.</summary>
public interface IConWorker : IConWork
{
    /// <summary>The shift lasts until something interrupts it.</summary>
    bool IsInfiniteTime { get; }

    /// <summary>Seconds of work in a shift.</summary>
    float TimerMax { get; }

    void WorkerEnd(Person person);
}
