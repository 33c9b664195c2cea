using System.Diagnostics.CodeAnalysis;

namespace Tidewright.Game.Crew;

/// <summary>Its carrier starts a brawl now and then.</summary>
public sealed class IrritableEffect : TalentTimerEffect
{
    /// <summary>Hits the first other member of the crew; false for someone who is alone.</summary>
    public static bool OnRandomAttack(Person role, [NotNullWhen(true)] out Person? hurtRole)
    {
        hurtRole = PersonManager.Instance.people.Find(other => other != role);
        if (hurtRole is null)
            return false;
        role.Attack(hurtRole);
        CommunicatorManager.Instance.OnBrawl(role, hurtRole);
        return true;
    }

    protected override void OnLoopAction(BuffItem buff) => Brawl(buff);
}
