namespace Tidewright.Game.Crew;

// Listening to a person for a while: each of these gives back what stops the listening.
public partial class Person
{
    /// <summary>Seconds that a ring of projectiles waits after its wave.</summary>
    private const float BurstPause = 0.75f;

    public Action WhenHurt(Action<float, IAttacker?> react)
    {
        OnHurtEvent += react;
        return () => OnHurtEvent -= react;
    }

    public Action WhenAttacking(Action<IAttacked> react)
    {
        OnAttackEvent += react;
        return () => OnAttackEvent -= react;
    }

    public Action WhenEating(Action<EntityResource> react)
    {
        OnEatAction += react;
        return () => OnEatAction -= react;
    }

    /// <summary>Reacts once to each task of a kind that it is handed, however often that comes back to it.</summary>
    public Action WhenGiven<T>(Action<T> react)
        where T : AITask
    {
        var runner = Require<AIBehavior>();
        System.Runtime.CompilerServices.ConditionalWeakTable<AITask, T> seen = [];
        runner.OnGetTaskEvent += Sift;
        return () => runner.OnGetTaskEvent -= Sift;

        void Sift(AITask task)
        {
            if (task is T wanted && seen.TryAdd(task, wanted))
                react(wanted);
        }
    }

    /// <summary>Reacts to each task of a kind that this person brings to a good end.</summary>
    public Action WhenDone<T>(Action<T> react)
        where T : AITask =>
        WhenGiven<T>(task =>
            task.SuccessEvent += () =>
            {
                if (task.Person == this)
                    react(task);
            }
        );

    /// <summary>Reacts to each death of what this person was sent to attack.</summary>
    public Action WhenKilling(Action<IAttacked> react) => WhenGiven<MyAttackTask>(task => task.onKill += react);

    /// <summary>Keeps a part of the person out of sight while it is sent to attack.</summary>
    public Action HideInFights(SceneObject part)
    {
        return WhenGiven<MyAttackTask>(task =>
        {
            Hide();
            task.ContinueEvent += Hide;
            task.AbortEvent += Show;
            task.SuccessEvent += Show;
            task.PauseEvent += Show;
        });

        void Hide() => part.OrNull()?.IsActiveSelf = false;

        void Show() => part.OrNull()?.IsActiveSelf = true;
    }

    /// <summary>Answers each hit, with some chance, by a ring of projectiles, and then rests for a moment.</summary>
    public Action BurstWhenHurt(float chance, int arrowID, float force) =>
        WhenHurt(
            (_, _) =>
            {
                if (Chance.Roll(chance))
                    StartRoutine(
                        SkillTemplate.SectorSkill(
                            this,
                            null,
                            arrowID,
                            count: 1,
                            new Vector2(0, 360),
                            angleOffset: 30,
                            force,
                            timerInterval: BurstPause
                        )
                    );
            }
        );
}
