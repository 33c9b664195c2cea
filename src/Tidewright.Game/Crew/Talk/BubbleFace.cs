namespace Tidewright.Game.Crew;

/// <summary>The faces that a person can pull, in the order of <see cref="BubbleFace.faces"/>.</summary>
public enum Face
{
    Happy,
    Sad,
    Angry,
    Love,
    Sick,
    Surprised,
    Sleepy,
    Scared,
    Hungry,
    Thirsty,
    Cold,
    Hot,
}

/// <summary>The small bubble beside a person's head that shows for a moment how it feels.</summary>
public sealed class BubbleFace : Component
{
    public List<Picture> faces = [];
    public SceneObject dialogBox = null!;
    public SpriteRenderer face = null!;
    public EntitySounder entitySounder = null!;

    private RoutineHandle? hiding;

    public void ShowFace(Face faceId, float timer)
    {
        face.picture = faces[(int)faceId];
        dialogBox.IsActiveSelf = true;
        entitySounder.Play();
        hiding?.Stop();
        hiding = After(timer, () => dialogBox.IsActiveSelf = false);
    }
}
