namespace Tidewright.Game.Framework;

/// <summary>The seconds of work that a tech node needs in one science. Content writes <c>{ BasicScience: 120 }</c>.</summary>
public sealed class StudyTime
{
    public ScienceKind kind;
    public float time = 120;

    public static StudyTime FromContent(ContentNode node)
    {
        var (kind, time) = node.Pair();
        return new() { kind = ContentBinder.Read<ScienceKind>(kind), time = time.Float };
    }
}
