namespace Tidewright.Game.Framework;

/// <summary>One way to pay for a construction. Content writes <c>{ wood: 4, stone: 2 }</c>.</summary>
public sealed class BuildSheet
{
    public List<DemandResource> buildDemandResources = [];

    public static BuildSheet FromContent(ContentNode node) =>
        new() { buildDemandResources = ContentBinder.Read<List<DemandResource>>(node) };
}
