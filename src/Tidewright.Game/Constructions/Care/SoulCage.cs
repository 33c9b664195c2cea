namespace Tidewright.Game.Constructions;

/// <summary>A caged wisp that gathers its strength, and spends it on the first person near who is hurt or low.</summary>
public sealed class SoulCage : Construction
{
    private const float Relief = 5;
    private const float Vigor = 1;

    /// <summary>Seconds to charge.</summary>
    [Saved]
    public float workTimeMax;

    private float workTimer;

    /// <summary>It is charged.</summary>
    private bool isWork;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isWork)
        {
            isWork = workTimer.Tick(workTimeMax);
        }
        else if (InRange.Find(IsInNeed) is Person patient)
        {
            patient.Health += Relief;
            patient.Cheer(Relief, Vigor);
            Require<EffectBallLauncher>().OnLaunch(patient.SceneObject, out _);
            isWork = false;
        }
    }

    private static bool IsInNeed(Entity entity) =>
        entity is Person { IsGone: false, IsDead: false } person
        && (person.Health < person.HealthMax || person.MoodDegree < person.MoodDegreeMax);
}
