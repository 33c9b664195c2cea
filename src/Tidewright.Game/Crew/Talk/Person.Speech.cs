namespace Tidewright.Game.Crew;

// A sentence spoken as a row of notes, for trying the voices by ear.
public partial class Person
{
    private const string m_speakAbout = "你好，我是新来的船员。今天的海风真舒服！我们去哪里？";

    private readonly SuperSpeakSource m_instrument = SuperSpeak.sources[0];

    /// <summary>Speaks the test sentence in the person's own voice, a note for each character.</summary>
    [Unreached("The crew talks in bubbles; the voices are there to be tried by ear.")]
    public Routine TalkAbout() => SuperSpeak.TalkAbout(m_speakAbout, m_instrument, this);

    /// <summary>Speaks the test sentence in the second voice, one long note for each clause.</summary>
    [Unreached("The crew talks in bubbles; the voices are there to be tried by ear.")]
    public Routine ExampleTalkAboutRule() =>
        SuperSpeak.TalkAbout(m_speakAbout, SuperSpeak.sources[1], this, SuperSpeak.ExampleSpeakRule);
}
