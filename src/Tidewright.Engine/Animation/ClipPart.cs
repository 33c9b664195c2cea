/*
 * Holds the tracks that a clip has for one object and samples them into a pose. Simple tracks are
 * filled by name, while those under "fields" are read apart, as their keys are Class.member names.
 */
namespace Tidewright.Engine.Animation;

/// <summary>What a clip does to one object: the animator's own, or a child of it.</summary>
internal sealed class ClipPart
{
    public Track<Picture?>? picture;
    public Track<Vector2>? offset;
    public Track<Vector2>? scale;
    public Track<float>? turn;
    public Track<Color>? tint;
    public Track<bool>? active;

    /// <summary>Empty for the animator's own object.</summary>
    public string Path { get; private set; } = "";
    public FieldTrack[] Fields { get; private set; } = [];
    /// <summary>
    /// The active track is left out, as it needs no sprite.
    /// </summary>
    public bool Poses =>
        picture is not null || offset is not null || scale is not null || turn is not null || tint is not null;

    public static ClipPart Read(string path, ContentNode node, IEnumerable<string> ignoring)
    {
        var part = ContentBinder.Fill(new ClipPart { Path = path }, node, ignoring.Append("fields"));
        part.Fields = [.. TemplateSource.Present(node["fields"]).Select(pair => FieldTrack.Read(pair.Key, pair.Value))];
        return part;
    }

    public SceneObject? TargetUnder(SceneObject root) => Path == "" ? root : root.Find(Path);

    /// <summary>
    /// A missing track gives its neutral value, so a part with only a turn keeps offset zero, scale
    /// one and white.
    /// </summary>
    public Pose PoseAt(float share, bool isLinear) =>
        new(
            picture?.At(share, isLinear),
            offset?.At(share, isLinear) ?? Vector2.Zero,
            scale?.At(share, isLinear) ?? Vector2.One,
            turn?.At(share, isLinear) ?? 0,
            tint?.At(share, isLinear) ?? Color.White
        );
}
