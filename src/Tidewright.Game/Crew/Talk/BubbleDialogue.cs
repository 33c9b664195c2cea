namespace Tidewright.Game.Crew;

/// <summary>The speech bubble in which an idle person now and then says one of its role's lines, or cries a warning.</summary>
public sealed class BubbleDialogue : Component
{
    private const float VoiceVolume = 2;
    private const float HeightAboveFeet = 0.75f;
    private const float WidestLine = 210;

    /// <summary>Real seconds that a line stays once its last letter is out, when its time was up before that.</summary>
    private const float ReadingTime = 1.2f;

    /// <summary>Screen pixels between a bubble and the one under it that it stands clear of.</summary>
    private const float BubbleGap = 4;

    private static readonly Plate Paper = new(Theme.Text, Theme.Ground, Theme.Corner, Shadow: 6);

    /// <summary>The bubbles that show, the earliest first: a later one rises over those it would cover.</summary>
    [PerRun]
    private static readonly List<Widget> Shown = [];

    /// <summary>Seconds for which a line stays.</summary>
    public float lifeTime = 3;

    /// <summary>The bounds of the idle seconds between chances to talk.</summary>
    public Vector2 timeRange = new(20, 40);
    public float talkRate = 0.5f;

    private Person person = null!;
    private SceneObject? bubbleObj;
    private Widget bubbleWidget = null!;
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
        if (!Shown.Contains(bubbleWidget))
            Shown.Add(bubbleWidget);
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
        Shown.Remove(bubbleWidget);
    }

    protected override void OnDeactivated()
    {
        if (bubbleObj is not null)
            Shown.Remove(bubbleWidget);
    }

    /// <summary>
    /// Lifts a bubble over those shown before it that it would cover, so that two people side by side are both read
    /// to the end.
    /// </summary>
    private static void StandClear(Widget bubble)
    {
        bubble.Offset = Vector2.Zero;
        var index = Shown.IndexOf(bubble);
        var area = bubble.ScreenArea;
        var lift = 0f;
        for (var moved = index > 0; moved; )
        {
            moved = false;
            for (var i = 0; i < index; i++)
            {
                var below = Shown[i].ScreenArea;
                var lifted = area with { Y = area.Y + lift };
                if (lifted.X < below.Right && below.X < lifted.Right && lifted.Y < below.Top && below.Y < lifted.Top)
                    (lift, moved) = (below.Top + BubbleGap - area.Y, true);
            }
        }
        if (lift > 0)
            bubble.MoveTo(area.Center + new Vector2(0, lift));
    }

    private SceneObject BuildBubble()
    {
        animatorPlayer = SceneObject.Draft("Line").Add<TextReveal>().Small().Tinted(Theme.Ground);
        var tail = Image(Picture.Named("crew/bubbles/tail")).Size(20, 14).Margin(new Edges(0, -3, 0, 0));
        bubbleWidget = Column(Column(animatorPlayer).Backed(Paper).Pad(12, 6).MaxWidth(WidestLine), tail)
            .Gap(0)
            .Centered()
            .At(Anchor.Bottom);
        bubbleWidget.BindEveryFrame(() => StandClear(bubbleWidget));
        var canvas = this.Show(InWorld(bubbleWidget));
        canvas.KeepsScreenSize = true;
        canvas.LocalPosition = new Vector2(0, HeightAboveFeet);
        return canvas.SceneObject;
    }
}
