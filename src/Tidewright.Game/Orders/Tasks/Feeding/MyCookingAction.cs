/*
 * Turns a finished spell of work into one dish, with a log entry, inspiration for the cook and a
 * count towards achievements.
 */
namespace Tidewright.Game.Orders;

/// <summary>The work at the stove, once the ingredients are in the pot.</summary>
public sealed class MyCookingAction(MyCookingTask order, int foodId)
    : LabourAction(order, order.construction, Seconds, order.Worker.Mentality)
{
    private const float Seconds = 24;
    private const float Inspiration = 5;

    protected override bool Finish()
    {
        // Also clears the order's arrived ingredients, so Held stops listing them before the dish
        // appears.
        order.HoldCooker(false);
        EntityUtil.DropAboard(order.construction.Position, out var dish, foodId, 1);
        LogPanel.OnLog(order.Config.title, dish?.DefaultIcon);
        Inspire(Inspiration);
        AchievementManager.Instance.CookCount++;
        return true;
    }
}
