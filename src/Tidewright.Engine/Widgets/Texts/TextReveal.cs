namespace Tidewright.Engine.Widgets;

/// <summary>
/// A label for speech: it has its full size at once, shows its letters one after another, and moves those between the
/// tags wave, shake, bounce, wiggle and rainb.
/// </summary>
public sealed class TextReveal : Label, ILetterAnimator
{
    private const string PauseMarks = "，。？！；…,.?!;";

    /// <summary>In the time of so many letters.</summary>
    private const float PauseLength = 4;
    private const float ChineseLetterLength = 2.5f;
    private const float EntranceRise = 0.2f;

    private int shownLetters;
    private float intoNextLetter;
    private float clock;

    /// <summary>The last letter has appeared, by itself or through <see cref="Skip"/>.</summary>
    public event Action? Finished;

    [Content]
    public float LettersPerSecond { get; set; } = 45;

    /// <summary>Whether it goes on while the game is paused.</summary>
    [Content]
    public bool UsesRealTime { get; set; } = true;
    public bool IsRevealing { get; private set; }

    /// <summary>Starts a text from its first letter. One that was under way is dropped without finishing.</summary>
    public void Reveal(string text) => (Text, shownLetters, intoNextLetter, IsRevealing) = (text, 0, 0, true);

    /// <summary>Shows the rest at once.</summary>
    public void Skip()
    {
        if (!IsRevealing)
            return;
        IsRevealing = false;
        Finished?.Invoke();
    }

    void ILetterAnimator.Pose(int letter, TextEffects effects, ref LetterPose pose)
    {
        if (IsRevealing && letter >= shownLetters)
        {
            var entered = letter == shownLetters ? Maths.Clamp01(intoNextLetter) : 0;
            pose.Color = pose.Color.Faded(entered);
            pose.Offset -= new Vector2(0, EntranceRise * (1 - entered));
        }
        if (effects != TextEffects.None)
            LetterMotion.Apply(effects, letter, clock, ref pose);
    }

    protected override void OnFrame()
    {
        var seconds = UsesRealTime ? Time.RealDelta : Time.Delta;
        clock += seconds;
        if (!IsRevealing)
            return;
        var block = Block;
        intoNextLetter += seconds * LettersPerSecond;
        while (shownLetters < block.LetterCount && intoNextLetter >= LengthOf(block, shownLetters))
            intoNextLetter -= LengthOf(block, shownLetters++);
        if (shownLetters >= block.LetterCount)
            Skip();
    }

    private static float LengthOf(TextBlock block, int letter)
    {
        var character = (char)block.CodeOf(letter);
        return PauseMarks.Contains(character) && letter < block.LetterCount - 1 ? PauseLength
            : Script.HasChinese([character]) ? ChineseLetterLength
            : 1;
    }
}
