namespace Tidewright.Game.Platform;

/// <summary>The HUD of a world on a phone: the list of a store's category stands taller, for a thumb to scroll.</summary>
public static class MainSceneAdapt
{
    /// <summary>The height of the store's view with a category open, its width kept.</summary>
    public const float resourceViewHeight = 410;

    /// <summary>In the portal edition, the view takes its height and the list in it fills what the view has left.</summary>
    public static T Adapt<T>(T resourceView, Widget list)
        where T : Widget
    {
        if (!VersionMode.isMQuorv)
            return resourceView;
        resourceView.FixedHeight = resourceViewHeight;
        list.MaxSize = list.MaxSize with { Y = float.PositiveInfinity };
        list.GrowShare = 1;
        return resourceView;
    }
}
