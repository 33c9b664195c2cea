namespace Tidewright.Game.Orders;

public enum CursorDrawState
{
    Not,
    Drawing,

    /// <summary>For the one frame in which the button comes up.</summary>
    End,
}

/// <summary>The rectangle that the player drags over the world, and the entities that it or a click caught.</summary>
public sealed class CursorCheckBox : Renderer
{
    private const float ClickCells = 0.1f;
    private const float ClickPixels = 5;
    private const float EdgePixels = 2;
    private const float FillOpacity = 0.16f;

    private readonly List<Collider> hits = [];

    /// <summary>The ship, when the drag began on it: the corner then sails along.</summary>
    private SceneObject? ground;
    private Vector2 checkStart;
    private Vector2 pressPixel;
    private Rect area;

    public CursorDrawState DrawState { get; private set; }

    public List<Entity> SelectEntitys { get; } = [];

    public override Rect Bounds => area;

    private bool IsClick =>
        area.Size.Length() < ClickCells || Vector2.Distance(Pointer.Position, pressPixel) < ClickPixels;

    /// <summary>Lets the press that is under way select nothing, because it has been used for something else.</summary>
    public void Abandon() => DrawState = CursorDrawState.Not;

    internal void Follow(CursorManager cursor)
    {
        if (DrawState == CursorDrawState.End)
            DrawState = CursorDrawState.Not;
        if (PlayerController.IsLeftPress)
        {
            DrawState = CursorDrawState.Drawing;
            ground = cursor.IsInFleet ? GameManager.Instance.fleet.SceneObject : null;
            checkStart = ground?.ToLocal(cursor.WorldPoint) ?? cursor.WorldPoint;
            pressPixel = Pointer.Position;
        }
        if (DrawState != CursorDrawState.Drawing)
            return;
        area = Rect.Between(ground?.ToWorld(checkStart) ?? checkStart, cursor.WorldPoint);
        if (Pointer.IsHeld())
            return;
        SelectEntitys.Clear();
        if (IsClick)
            CollectClicked(cursor);
        else
            CollectCovered();
        DrawState = CursorDrawState.End;
    }

    protected override void Paint(Painter painter)
    {
        if (DrawState != CursorDrawState.Drawing || IsClick)
            return;
        var edge = EdgePixels / painter.PixelsPerCell;
        painter.Fill(area, color.Faded(FillOpacity));
        painter.Fill(area with { Height = edge }, color);
        painter.Fill(area with { Width = edge }, color);
        painter.Fill(area with { Y = area.Top - edge, Height = edge }, color);
        painter.Fill(area with { X = area.Right - edge, Width = edge }, color);
    }

    private void CollectClicked(CursorManager cursor)
    {
        var mode = GameValue.Current.OptionMod;
        var candidates = cursor.PointEntitys.FindAll(entity => PlayerController.Concerns(mode, entity));

        // A second click on what is to be demolished must not take the deck from under it.
        if (mode == OptionMod.Destory && candidates.Exists(static entity => entity is not IConSupport))
            candidates.RemoveAll(static entity => entity is IConSupport);
        var cell = cursor.IsInFleet ? cursor.FleetMousePosition : cursor.WorldMousePosition;
        if (PlayerController.CheckDeepIndex(cell, candidates.Count))
            SelectEntitys.Add(candidates[PlayerController.DeepIndex.Index]);
    }

    private void CollectCovered()
    {
        Colliders.InBox(area.Center, area.Size, hits);
        SelectEntitys.AddRange(hits.Select(static hit => hit.Get<Entity>()).OfType<Entity>().Distinct());
        SelectEntitys.Sort(static (a, b) => CursorManager.CompareHeight(b, a));
    }
}
