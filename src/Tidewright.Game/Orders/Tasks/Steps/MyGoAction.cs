namespace Tidewright.Game.Orders;

/// <summary>Walks until a target is within the task's reach, planning anew whenever that has moved.</summary>
public sealed class MyGoAction : AIAction
{
    private static readonly Vector2 HalfCell = new(0.5f);

    private readonly Component? target;
    private readonly Vector2 position;
    private Cell oldTargetPosition;

    public MyGoAction(AITask aITask, Vector2 position)
        : base(aITask) => (this.position, IsFailWait) = (position, true);

    public MyGoAction(AITask aITask, Component target)
        : this(aITask, Vector2.Zero) => this.target = target;

    public override string Title => Tr("前往目的地");

    /// <summary>When the target vanishes the chain goes on and decides what to do, instead of the task failing.</summary>
    public bool OutlivesTarget { get; init; }

    private bool IsTargetGone => target is { IsDestroyed: true };
    private Vector2 TargetPoint => target?.Position ?? position;

    /// <summary>From how many cells away a person works on a task.</summary>
    public static int GetExecuteRange(AITask aITask, Person? person = null)
    {
        person ??= aITask.Worker;
        return aITask.IsLongRange ? person.LongRange : person.ShortRange;
    }

    /// <summary>Whether a person can walk to within some cells of a point of the world.</summary>
    public static bool CheckFindPath(Person person, Vector2 point, int range) =>
        person.FindPathPlus.FindingPath(CellOf(person), CellAt(point, person), out _, range);

    /// <summary>Whether a task's owner can get near enough to a point of the world.</summary>
    public static bool CanReach(AITask aITask, Vector2 point) =>
        CheckFindPath(aITask.Worker, point, GetExecuteRange(aITask));

    /// <summary>Like <see cref="CheckFindPath"/>, spread over as many frames as it takes.</summary>
    public static Routine CheckFindPathAsync(
        Person person,
        Vector2 point,
        int range,
        FindPath.FindPathResult findPathResult
    ) => person.FindPathPlus.TryFind(CellOf(person), CellAt(point, person), range, findPathResult);

    /// <summary>The cell of the deck, or of the map, on which a person stands.</summary>
    public static Cell CellOf(Person person) =>
        Cell.Truncate(
            BaseValueUtil.Round(person.LocalPosition + (person.Place == PersonPlace.Ship ? Vector2.Zero : HalfCell))
        );

    /// <summary>Gives a person a path to a cell. Where there is none, they may be standing off the deck, which is put right.</summary>
    public static bool PlanPath(Person person, Cell goal, int range)
    {
        var isFound = person.FindPathPlus.FindingPath(CellOf(person), goal, out var path, range);
        person.GetPaths = path;
        person.OnPathSearched(isFound);
        return isFound;
    }

    /// <summary>One frame's stride along the person's path; true while cells remain.</summary>
    public static bool MoveExecute(Person person)
    {
        var path = person.GetPaths;
        if (path.Count > 0)
        {
            var (direction, stride) = (person.LocalPosition.DirectionTo(path[0]), person.MoveSpeed * Time.Delta);
            if (direction.X != 0)
                person.SceneObject.LocalScale = new Vector2(Maths.Sign(direction.X), 1);
            person.LocalPosition += direction * stride;
            if (person.LocalPosition.DistanceTo(path[0]) < stride)
            {
                person.LocalPosition = path[0];
                path.RemoveAt(0);
            }
        }
        person.onNullTimer = GameValue.Current.currentPeriod;
        person.SetRunState(person.IsRun = path.Count > 0);
        return person.IsRun;
    }

    /// <summary>Brings a person to a stand, so that the next walk plans afresh.</summary>
    public static void Halt(Person person)
    {
        person.OldGoAction = null;
        person.GetPaths.Clear();
        person.SetRunState(person.IsRun = false);
    }

    /// <summary>Has something done before each retry while the way is blocked.</summary>
    public MyGoAction BeforeRetry(Action inquiry)
    {
        ActionFailWait.onFailWaitInquiry = inquiry;
        return this;
    }

    public override void Execute()
    {
        base.Execute();
        if (IsTargetGone && OutlivesTarget)
            End();
        else if (IsTargetGone)
            GiveUp();
        else if (!KeepPathCurrent())
            End(isSuccess: false);
        else if (!MoveExecute(Person))
            End();
    }

    public override void OnStop()
    {
        if (Person.OldGoAction == this)
            Halt(Person);
    }

    public override bool CheckFailRestore() => IsTargetGone || CanReach(AITask, TargetPoint);

    // Aboard, cells are the ship's own, and stay the same while it sails.
    private static Cell CellAt(Vector2 point, Person person) =>
        person.Place == PersonPlace.Ship
            ? Cell.Round(GameManager.Instance.fleet.SceneObject.ToLocal(point))
            : Cell.Truncate(point);

    private bool KeepPathCurrent()
    {
        var goal = CellAt(TargetPoint, Person);
        if (Person.OldGoAction == this && Vector2.Distance(goal, oldTargetPosition) <= 1)
            return true;
        (Person.OldGoAction, oldTargetPosition) = (this, goal);
        return PlanPath(Person, goal, GetExecuteRange(AITask));
    }
}
