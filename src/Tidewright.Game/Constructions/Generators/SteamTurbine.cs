/*
 * Runs while its ConFueler holds fuel and IsLimit is off, and passes deliveries, refuel clicks and
 * the status text on to that fueler.
 */
namespace Tidewright.Game.Constructions;

/// <summary>Burns any fuel for steady power.</summary>
public class SteamTurbine : Generator, IAcceptResource
{
    public ConFueler conFueler => field ??= Require<ConFueler>();

    /// <summary>
    /// One condition sets both the fueler's isWork and the output, so the two cannot drift apart.
    /// </summary>
    public override float GenerationPower() => GenerateWhen(conFueler.isWork = conFueler.Fuel > 0 && !IsLimit);

    public virtual void Accept(EntityResource stack) => conFueler.AcceptFuel(stack);

    public void AddFuelClick() => conFueler.AddFuel();

    public override string ToStatement() => conFueler.ToStatement();
}
