namespace Tidewright.Game.Constructions;

/// <summary>Counts the constructions toward the room sets. Each complete set lifts the whole crew's mood and vigour.</summary>
public sealed class RoomManager : SceneService<RoomManager>
{
    /// <summary>A loaded world completes its sets anew; no window tells of those.</summary>
    private const float QuietSeconds = 10;

    /// <summary>Mood and vigour a second for each point of morale.</summary>
    public float effectSpped;

    private bool isAllowTip;

    public List<RoomItemConfig> RoomItems { get; } = [];

    /// <summary>The sum of the complete sets' bonuses.</summary>
    public float morale { get; private set; }

    public void AddConstruction(Construction construction) => Count(construction, 1);

    public void RemoveConstruction(Construction construction) => Count(construction, -1);

    protected override void OnCreate()
    {
        base.OnCreate();
        RoomItems.AddRange(ConfigurationManager.Instance.RoomItemConfigItems.Values);
        // The records outlive a world, and its counts with them.
        foreach (var room in RoomItems)
        {
            room.isOn = false;
            room.progresses.ForEach(static progress => progress.hasCount = 0);
        }
    }

    protected override void OnBeforeFirstFrame() => After(QuietSeconds, () => isAllowTip = true);

    protected override void OnFrame()
    {
        if (morale <= 0)
            return;
        var gain = effectSpped * morale;
        foreach (var person in PersonManager.Instance.people)
            person.Drift(mood: gain, vigor: gain);
    }

    private void Count(Construction construction, int change)
    {
        foreach (var room in RoomItems)
        {
            foreach (var progress in room.progresses)
                if (progress.info.id == construction.Config.id)
                    progress.hasCount += change;
            if (room.isOn == room.progresses.TrueForAll(static progress => progress.hasCount >= progress.needCount))
                continue;
            room.isOn = !room.isOn;
            morale = RoomItems.Sum(static each => each.isOn ? each.morale : 0);
            if (room.isOn)
                Announce(room);
        }
    }

    private void Announce(RoomItemConfig room)
    {
        LogPanel.OnLog($"<{room.title}>", null, ColorKind.Blue);
        if (isAllowTip)
            MainSceneMenuPanel.Open<GetRoomTipPanel>(panel => panel.Config = room);
    }
}
