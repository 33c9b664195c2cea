namespace Tidewright.Game.World;

/// <summary>An entity that shows a marker, such as the circle of its reach, while it is selected.</summary>
public interface IEntityMarker
{
    SceneObject? Mark { get; }
}

/// <summary>Shows the marks of orders, and around the selection its arrow, its reach and the way it is walking.</summary>
public sealed class MarkController : SceneService<MarkController>
{
    /// <summary>The mark of each <see cref="OptionMod"/>.</summary>
    public List<Template?> orderTemplates = [];
    public Template arrowTemplate = null!;
    public Template pathLineObj = null!;
    public SceneObject lineParent = null!;

    private readonly List<SceneObject> arrows = [];
    private readonly Dictionary<Person, LineRenderer> pathDraws = [];
    private IEntityMarker? entityMarker;

    public List<GameMark> ShowMarks { get; } = [];

    /// <summary>An order mark takes no id and is not saved.</summary>
    /// <param name="relPosition">In the world, or relative to <paramref name="parent"/> when one is given.</param>
    public void CreateOrderMarkPlus(
        Cell relPosition,
        OptionMod optionMod,
        Vector3 rotate,
        out OrderMark orderMark,
        AITask? aITask,
        SceneObject? parent = null
    )
    {
        var template =
            orderTemplates[(int)optionMod] ?? throw new ArgumentException($"{optionMod} orders have no mark.");
        orderMark = template.Instantiate(parent).Require<OrderMark>();
        orderMark.LocalPosition = relPosition;
        orderMark.Init(optionMod, rotate);
        orderMark.AITask = aITask;
        ShowMarks.Add(orderMark);
    }

    public void DestroyOrderMark(OrderMark? orderMark)
    {
        // A mark goes with its target, which may be gone before the task has ended.
        if (orderMark is not null && ShowMarks.Remove(orderMark) && orderMark.Exists())
            EntityManager.Instance.DestroyEntity(orderMark);
    }

    public void ShowArrows(params IEnumerable<SceneObject> targets)
    {
        HideArrows();
        foreach (var target in targets)
        {
            var arrow = arrowTemplate.Instantiate(target);
            if (target.Get<SpriteRenderer>() is { ShownPicture: not null } body)
                arrow.Position = new Vector2(body.Bounds.Center.X, body.Bounds.Top);
            arrow.Rotation = 0;
            arrows.Add(arrow);
            if (target.Get<Person>() is { } person)
                AddPathDraw(person);
        }
    }

    public void HideArrows()
    {
        arrows.ForEach(arrow => arrow.Destroy());
        arrows.Clear();
        ClearPathDraw();
    }

    public void AddPathDraw(Person person)
    {
        if (!pathDraws.ContainsKey(person))
            pathDraws[person] = pathLineObj.Instantiate(lineParent).Require<LineRenderer>();
    }

    public void ClearPathDraw()
    {
        lineParent.DestroyChildren();
        pathDraws.Clear();
    }

    public void SetEntityMarker(IEntityMarker? entityMarker, bool isActive)
    {
        this.entityMarker?.Mark.OrNull()?.IsActiveSelf = false;
        this.entityMarker = entityMarker;
        entityMarker?.Mark.OrNull()?.IsActiveSelf = isActive;
    }

    protected override void OnFrame()
    {
        foreach (var (person, line) in pathDraws)
        {
            line.points.Clear();
            if (!person.Exists())
                continue;
            var origin = person.Place == PersonPlace.Ship ? GameManager.Instance.fleet.Position : Vector2.Zero;
            line.points.Add(person.Position);
            foreach (var cell in person.GetPaths)
                line.points.Add(origin + cell);
        }
    }
}
