namespace Tidewright.Game.Creatures;

public enum ReservesState
{
    [Description("休眠")]
    Dormant,

    [Description("活动")]
    Activity,
}

/// <summary>A source under the sea that fills up by itself, and that a well or a rig can tap.</summary>
public interface IPersistentReserves
{
    float ReservesMax { get; }
    float Reserves { get; set; }
    float GenerateSpeedMax { get; }

    /// <summary>What it gains each second.</summary>
    float GenerateSpeed { get; set; }
    ReservesState ReservesState { get; set; }

    /// <summary>In days.</summary>
    float DormantTimerMax { get; }

    /// <summary>In days.</summary>
    float ActivityTimerMax { get; }

    /// <summary>Takes an amount, or nothing when it holds less.</summary>
    bool OnExploit(float size);
}
