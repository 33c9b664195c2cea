/*
 * Takes damage only outside its shell; a blow that sends it in, and any that lands while it hides,
 * also cancels the attacker's hunt.
 */
namespace Tidewright.Game.Creatures;

/// <summary>A crab that may duck into its shell when it is struck, whereupon its hunter gives up.</summary>
public sealed class HermitCrab : Wanderer
{
    private const float HideChance = 0.3f;
    private const float ShortestHiding = 20;
    private const float LongestHiding = 30;

    public bool IsHide
    {
        get;
        private set
        {
            field = value;
            middleAnimal.isAutoMove = !value;
            animator?.SetBool("isHide", value);
        }
    }

    public override void OnHurt(float hurt, IAttacker? attacker)
    {
        // Blows on a hidden crab skip this block, so they neither hurt it nor prolong the 20 to 30
        // seconds already set.
        if (!IsHide)
        {
            base.OnHurt(hurt, attacker);
            if (!Chance.Roll(HideChance))
                return;
            IsHide = true;
            After(Chance.Range(ShortestHiding, LongestHiding), () => IsHide = false);
        }
        if (attacker is Person { IBehavior.CurrentTask: MyAttackTask hunt })
            TaskController.Instance.RemoveAITask(hunt);
    }
}
