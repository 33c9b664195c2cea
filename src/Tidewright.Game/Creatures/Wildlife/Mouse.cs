/*
 * Supplies Pest with the mouse's temptation, a ship no better than Messy, and with its theft.
 */
namespace Tidewright.Game.Creatures;

/// <summary>The pest of an untidy ship. It nibbles at the first food in the store.</summary>
public sealed class Mouse : Pest
{
    private const float Bite = 1;

    public static Routine TrySpawnInShip() =>
        Prowl(EntityIds.Mouse, static () => DecorateManager.Instance.Kind <= AestheticKind.Messy);

    protected override bool PilfersAsItLeaves => true;

    protected override void OnBeforeFirstFrame()
    {
        base.OnBeforeFirstFrame();
        LogPanel.OnLog(Title, DefaultIcon);
    }

    protected override void Pilfer()
    {
        // Only the first stack of the first edible hold is tried; if that is missing or below one
        // unit, nothing is taken or reported.
        if (
            GameValue.Current.Holds.Find(static hold => hold.config.isEdible) is { entityResources: [var stack, ..] }
            && stack.Count >= Bite
            && GameValue.Current.RemoveResourceHold(stack, Bite)
        )
            Report(stack.Title, Bite);
    }
}
