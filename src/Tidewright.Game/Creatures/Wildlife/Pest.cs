namespace Tidewright.Game.Creatures;

/// <summary>Something that slips aboard at night, helps itself from the store at intervals and is gone by day.</summary>
public abstract class Pest : TimidAnimal
{
    private const float VisitChance = 0.1f;

    [Saved]
    public float workTimer;

    [Saved]
    public float workTimeMax;

    /// <summary>An endless watch for a night on which the ship is tempting and no pet scares the pest off.</summary>
    protected static Routine Prowl(int templateId, Func<bool> isTempted)
    {
        while (true)
        {
            yield return Wait.Seconds(GameValue.PartRate);
            if (!isTempted() || GameValue.Current.currentIsDay || !Chance.Roll(VisitChance))
                continue;
            if (Chance.Roll(Pet.protectRateSum))
                continue;
            var ship = MainShip.Self;
            if (ship.GetDecks() is [_, ..] decks)
                EntityManager.Instance.Create<Pest>(Chance.Pick(decks).LocalPosition, templateId, ship.SceneObject);
        }
    }

    public virtual void OnLeave() => EntityManager.Instance.DestroyEntity(this);

    /// <summary>It still takes its due in the frame in which daylight sends it off.</summary>
    protected virtual bool PilfersAsItLeaves => false;

    protected abstract void Pilfer();

    /// <summary>Tells the player what it has just taken.</summary>
    protected void Report(string title, float count)
    {
        LogPanel.OnLog($"{title} {count}", DefaultIcon, ColorKind.Red);
        Require<EntitySounder>().Play();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsGone)
            return;
        var isLeaving = GameValue.Current.currentIsDay;
        if (isLeaving)
            OnLeave();
        if ((!isLeaving || PilfersAsItLeaves) && workTimer.Tick(workTimeMax))
            Pilfer();
    }
}
