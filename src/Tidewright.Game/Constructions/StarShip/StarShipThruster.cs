namespace Tidewright.Game.Constructions;

/// <summary>The star ship's engine, which must also be fuelled to run.</summary>
public sealed class StarShipThruster : StarShip, IAcceptResource
{
    public ConFueler conFueler => field ??= Require<ConFueler>();

    public override bool IsRun => base.IsRun && conFueler.Fuel > 0;

    public void Accept(EntityResource stack) => conFueler.AcceptFuel(stack);

    public override string ToStatement() => conFueler.ToStatement();
}
