/*
 * Switches the shared environment to rain before announcing it, so the announcement finds the new
 * weather set.
 */
namespace Tidewright.Game.Progression;

/// <summary>The person calls down rain.</summary>
public sealed class RainGodRoleEvent : RoleEvent
{
    public override void OnTrigger()
    {
        base.OnTrigger();
        GameValue.Current.Environment.IsRainy = true;
        GameValue.Current.Environment.AnnounceWeather();
    }
}
