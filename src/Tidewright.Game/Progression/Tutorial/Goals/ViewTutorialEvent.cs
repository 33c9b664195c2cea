namespace Tidewright.Game.Progression;

/// <summary>Scroll the view, and zoom it.</summary>
public sealed class ViewTutorialEvent : TutorialGoal
{
    private const float TravelPart = 15;
    private const float ZoomPart = 4.5f;
    private const int PartsEach = 2;

    /// <summary>A move of this much in one frame is a jump back to the ship, and does not count. Edge scrolling stays under it
    /// even on the longest frame, when it moves up to 1.4 cells.</summary>
    private const float Jump = 3;

    private Vector2 lastPosition;
    private float lastSize;
    private float cameraPosChange;
    private float cameraSizeChange;
    private int cameraPosProgress;
    private int cameraSizeProgress;

    public override float Progress =>
        VersionMode.isMQuorv ? 1 : (cameraPosProgress + cameraSizeProgress) / (2f * PartsEach);

    public override IEnumerable<(Func<string>, Func<bool>)> Checklist =>
        [
            (() => Tr("Scroll the view"), () => cameraPosProgress == PartsEach),
            (() => Tr("Zoom in and out"), () => cameraSizeProgress == PartsEach),
        ];

    private static GameCamera View => GameCamera.Self;

    /// <summary>Makes the buttons of the bottom bar usable, or not.</summary>
    public static void SetHideOperatorButtons(bool isOn) => OperationPanel.Instance.AreButtonsUsable = isOn;

    public override void Begin() => (View.IsFollow, lastPosition, lastSize) = (false, View.Position, View.Size);

    public override void Watch()
    {
        if (View.Position.DistanceTo(lastPosition) is < Jump and var moved)
            CountPart(ref cameraPosChange, moved, TravelPart, ref cameraPosProgress, PartsEach);
        CountPart(ref cameraSizeChange, MathF.Abs(View.Size - lastSize), ZoomPart, ref cameraSizeProgress, PartsEach);
        (lastPosition, lastSize) = (View.Position, View.Size);
    }

    public override Advice Advise() =>
        View.IsFollow && cameraPosProgress < PartsEach ? Advice.Click("Follow") : Advice.None;
}
