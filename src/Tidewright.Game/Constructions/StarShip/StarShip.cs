namespace Tidewright.Game.Constructions;

/// <summary>A part of the star ship. It runs while a connector holds it.</summary>
public class StarShip : Construction
{
    /// <summary>How many connectors hold it.</summary>
    public int ConnectSize { get; set; }

    public virtual bool IsRun => ConnectSize > 0;

    protected override void OnFrame()
    {
        base.OnFrame();
        baseAnimator?.SetBool("isRun", IsRun);
    }
}
