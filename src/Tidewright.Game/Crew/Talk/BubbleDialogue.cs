namespace Tidewright.Game.Crew;

/// <summary>The speech bubble in which an idle person now and then says one of its role's lines, or cries a warning.</summary>
public sealed class BubbleDialogue : Component
{
    private const float VoiceVolume = 2;
    private const float HeightAboveFeet = 0.75f;
    private const float WidestLine = 210;

    /// <summary>Real seconds that a line stays once its last letter is out, when its time was up before that.</summary>
    private const float ReadingTime = 1.2f;

    private static readonly Plate Paper = new(Theme.Text, Theme.Ground, Theme.Corner, Shadow: 6);

    /// <summary>Seconds for which a line stays.</summary>
    public float lifeTime = 3;

    /// <summary>The bounds of the idle seconds between chances to talk.</summary>
    public Vector2 timeRange = new(20, 40);
    public float talkRate = 0.5f;

    private Person person = null!;
    private SceneObject? bubbleObj;
    private TextReveal animatorPlayer = null!;
    private float talkTimer;

    /// <summary>The last of its lines is the warning.</summary>
    private RoleTalkConfig talkConfig => ConfigurationManager.Instance.RoleTalkConfigItems[person.roleID];

    /// <summary>Any one of the crew cries its warning.</summary>
    public static void RandomWarnTalk()
    {
        if (PersonManager.Instance.people is { Count: > 0 } crew)
            Chance.Decor.Pick(crew).Require<BubbleDialogue>().WarnTalk();
    }

    public void WarnTalk() => Speak(talkConfig.talks.Count - 1);

    protected override void OnCreate()
    {
        person = Require<Person>();
        WindTimer();
    }

    protected override void OnFrame()
    {
        if (person.IsDead)
            return;
        if (talkTimer > 0)
        {
            if (person.ExecuteState == PersonExecuteState.Free)
                talkTimer -= Time.Delta;
            return;
        }
        WindTimer();
        if (Chance.Decor.Roll(talkRate))
            Speak(Chance.Decor.Range(0, talkConfig.talks.Count - 1));
    }

    private void WindTimer() => talkTimer = Chance.Decor.Range(timeRange.X, timeRange.Y);

    private void Speak(int line)
    {
        var bubble = bubbleObj ??= BuildBubble();
        bubble.IsActiveSelf = true;
        animatorPlayer.Reveal(talkConfig.talks[line]);
        GameAudioManager.Instance.PlaySound(SceneObject, talkConfig.audioClips[line], VoiceVolume);
        StartRoutine(HideAfterLife(bubble));
    }

    /// <summary>
    /// A line stays its life in game time, and never goes before the player could read it: at high speed the letters,
    /// which come in real time, would otherwise be cut off halfway.
    /// </summary>
    private Routine HideAfterLife(SceneObject bubble)
    {
        yield return Wait.Seconds(lifeTime);
        if (animatorPlayer.IsRevealing)
        {
            yield return Wait.Until(() => !animatorPlayer.IsRevealing);
            yield return Wait.RealSeconds(ReadingTime);
        }
        bubble.IsActiveSelf = false;
    }

    private SceneObject BuildBubble()
    {
        animatorPlayer = SceneObject.Draft("Line").Add<TextReveal>().Small().Tinted(Theme.Ground);
        var tail = Image(Picture.Named("crew/bubbles/tail")).Size(20, 14).Margin(new Edges(0, -3, 0, 0));
        var canvas = this.Show(
            InWorld(
                Column(Column(animatorPlayer).Backed(Paper).Pad(12, 6).MaxWidth(WidestLine), tail)
                    .Gap(0)
                    .Centered()
                    .At(Anchor.Bottom)
            )
        );
        canvas.KeepsScreenSize = true;
        canvas.LocalPosition = new Vector2(0, HeightAboveFeet);
        return canvas.SceneObject;
    }
}
