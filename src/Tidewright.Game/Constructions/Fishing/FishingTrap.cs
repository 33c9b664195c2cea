/*
 * Keeps one creature at a time. OnOverlapEnter hides it and stores it through Hold; Exploit hands
 * it to the harvester and empties the trap, which can then catch again. Fullness follows from the
 * capture field alone, and Hold passes it on to the animator.
 */
namespace Tidewright.Game.Constructions;

/// <summary>A basket in the sea that holds the first creature to swim in, until somebody hauls it up. The catch is not saved.</summary>
public sealed class FishingTrap : Construction, IExploitable
{
    private static readonly OptionMod[] Modes = [OptionMod.Watch, OptionMod.Harvest];

    private ICapture? capture;

    public bool IsFull => capture is not null;
    public bool IsExploit => IsFull;
    public override IReadOnlyList<OptionMod> OptionMods => Modes;

    public bool Exploit()
    {
        // The trap is emptied and true returned even when there is no creature to pull.
        capture.OrNull()?.OnPull(this, MyHarvestAction.GetHarvester(this));
        Hold(null);
        return true;
    }

    public override bool BuildCheck(Cell relPosition, out List<BuildCheckMarkItem> checkMarkItems, float angle) =>
        ElectricLineSea.BuildCheckOnSea(this, relPosition, out checkMarkItems, angle);

    protected override void OnOverlapEnter(Collider other)
    {
        // A creature already held elsewhere has IsCapture set and is passed over.
        if (
            IsFull
            || other.Get<Entity>() is not { IsGone: false } creature
            || creature is not ICapture { IsCapture: false } caught
        )
            return;
        creature.SceneObject.SetParent(SceneObject);
        creature.SceneObject.IsActiveSelf = false;
        caught.IsCapture = true;
        caught.OnCapture();
        Hold(caught);
    }

    private void Hold(ICapture? caught)
    {
        capture = caught;
        baseAnimator?.SetBool("isFull", IsFull);
    }
}
