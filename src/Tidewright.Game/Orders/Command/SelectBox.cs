namespace Tidewright.Game.Orders;

/// <summary>What the box under the pointer shows in place of its frame.</summary>
/// <param name="isRecover">Sets it upright; otherwise it turns by <paramref name="rotate"/> more degrees.</param>
public sealed record SelectBoxSign(Picture sprite, float rotate = 0, bool isRecover = true);

/// <summary>
/// The box that marks the cell under the pointer and, in build mode, shows whether the construction fits there and
/// whether the store can pay for it.
/// </summary>
public sealed class SelectBox : Component
{
    public Picture defaultSign = Picture.Blank;

    /// <summary>The tint of the frame, of what can be placed, and of what cannot.</summary>
    public Color frameColor,
        signColor,
        failColor;

    public Template checkMark = null!;

    private readonly List<BuildCheckMark> checkItemObjs = [];
    private SpriteRenderer sprite = null!;
    private SceneObject? uiContent;
    private bool isInFleet;
    private bool isWhereSwitch;
    private bool isWantInShip;
    private Construction? checkConstruction;
    private SceneObject? rangeDisc;

    /// <param name="isWhereSwitch">Fixes its grid, the ship's or the world's, wherever the pointer goes.</param>
    public void UpdateSign(SelectBoxSign? sign, bool isWhereSwitch = false, bool isInShip = false)
    {
        sprite.picture = sign?.sprite ?? defaultSign;
        sprite.color = sign is null ? frameColor : signColor;
        SceneObject.LocalRotation = sign is { isRecover: false } ? SceneObject.LocalRotation + sign.rotate : 0;
        this.isWhereSwitch = isWhereSwitch;
        isWantInShip = isInShip;
    }

    internal void Follow(CursorManager cursor)
    {
        var chosen = GameValue.Current.OptionMod == OptionMod.Build ? PlayerController.SelectorInfo as BuildInfo : null;
        // With its grid fixed to the ship's, it joins the ship only once the pointer first crosses the hull, and then
        // stays on the ship's grid beyond it, so that a deck can be laid beside the edge.
        var wantsFleet = isWhereSwitch ? isWantInShip : cursor.IsInFleet;
        if (wantsFleet != isInFleet && cursor.IsInFleet != isInFleet)
        {
            isInFleet = cursor.IsInFleet;
            SceneObject.SetParent(
                isInFleet ? GameManager.Instance.fleet.SceneObject : uiContent,
                keepWorldPosition: false
            );
        }
        LocalPosition = isInFleet ? cursor.FleetMousePosition : cursor.WorldMousePosition;

        var isShown = !UIInteraction.IsDetectedUI && !MainSceneMenuPanel.Instance.IsHideUI;
        SceneObject.IsActiveSelf = isShown;
        var construction = chosen?.entity as Construction;
        if (construction != checkConstruction)
        {
            checkConstruction = construction;
            HideRanges();
            ShowRanges();
        }
        if (chosen is null || construction is null)
        {
            ShowCheck(null);
            return;
        }
        var fits = construction.BuildCheck(cursor.FleetMousePosition, out var items, chosen.rotate);
        var isPaid = construction.Build(chosen.buildSheetIndex);
        sprite.color = fits && isPaid ? signColor : failColor;
        ShowCheck(items, isPaid);
    }

    protected override void OnCreate()
    {
        sprite = Require<SpriteRenderer>();
        uiContent = SceneObject.Parent;
        UpdateSign(null);
    }

    /// <param name="isPaid">Whether the store can pay for it; when not, no cell shows as accepted.</param>
    private void ShowCheck(List<BuildCheckMarkItem>? items, bool isPaid = true)
    {
        var count = items?.Count ?? 0;
        while (checkItemObjs.Count > count)
        {
            checkItemObjs[^1].SceneObject.Destroy();
            checkItemObjs.RemoveAt(checkItemObjs.Count - 1);
        }
        for (var i = 0; i < count; i++)
        {
            if (i == checkItemObjs.Count)
                checkItemObjs.Add(checkMark.Instantiate(SceneObject).Require<BuildCheckMark>());
            var (mark, item) = (checkItemObjs[i], items![i]);
            (mark.Position, mark.SceneObject.Rotation) = (item.relPosition, 0);
            (mark.Kind, mark.IsAccept) = (item.kind, item.isAccept && isPaid);
        }
    }

    /// <summary>Shows the reach that it would have, and that of its like aboard.</summary>
    private void ShowRanges()
    {
        if (checkConstruction?.Mark is null)
            return;
        rangeDisc = checkConstruction.EntityConfig.Template.Draft().Require<Construction>().Mark!;
        rangeDisc.SetParent(SceneObject, keepWorldPosition: false);
        rangeDisc.IsActiveSelf = true;
        if (checkConstruction.Require<RangeMark>().radius is > 0 and var radius)
            rangeDisc.Get<DiscRenderer>()?.radius = radius;
        foreach (var built in MainShip.Self.Shiper.ShipComponents)
            if (built.Config.kind == checkConstruction.Config.kind)
                built.Mark?.IsActiveSelf = true;
    }

    private void HideRanges()
    {
        if (rangeDisc is null)
            return;
        rangeDisc.Destroy();
        rangeDisc = null;
        foreach (var built in MainShip.Self.Shiper.ShipComponents)
            built.Mark?.IsActiveSelf = false;
    }
}
