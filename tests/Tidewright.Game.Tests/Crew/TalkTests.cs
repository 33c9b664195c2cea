/*
 * Checks what crew members say and how it is shown: the effect of talk on mood and relations, the
 * wording of dreams, the notes a sentence is played on, and the speech bubbles. Tests of relations
 * and dreams call the communicator directly and read its log, while the bubble tests run the game
 * and look at the screen. Two small helpers read one person's relation to another and the newest
 * line of a log.
 */
namespace Tidewright.Game.Tests.Crew;

public sealed class TalkTests
{
    [Fact]
    public void PraiseMovesBothSidesWhileSoundingOutMovesOnlyTheSpeakersUntilTheyHaveMadeUpTheirMind()
    {
        using var game = TestGame.SmallSea(crew: 2);
        var (speaker, hearer) = (game.Crew[0], game.Crew[1]);
        // With both rates at 0 nobody talks by chance, so only the calls below can move the
        // figures.
        foreach (var person in game.Crew)
            (person.Communicator.rate, person.Communicator.tryRate) = (0, 0);
        game.SetDay(3.7f);
        speaker.charm.baseValue = 10;
        hearer.MoodDegree = 50;

        speaker.Communicator.BaseTalk();
        Assert.Equal((55f, 1f, 1f), (hearer.MoodDegree, Relation(speaker, hearer), Relation(hearer, speaker)));
        // The log line starts with the whole day number: 3.7 is written as [3].
        Assert.StartsWith("[3] ", LastLine(speaker));

        // Adds to the relation rather than replacing it: 1 and 18 make 19, on the speaker's side
        // only.
        speaker.Communicator.OnSetRelation(hearer, 18);
        speaker.Communicator.TryTalk();
        // Sounding out moves the speaker one step up or down, to 20 or 18, so the distance from 19
        // is tested. The hearer's side stays at 1.
        Assert.Equal((1f, 1f), (Math.Abs(Relation(speaker, hearer) - 19), Relation(hearer, speaker)));

        // Adds whatever is missing to reach 25, since the step before could go either way.
        speaker.Communicator.OnSetRelation(hearer, 25 - Relation(speaker, hearer));
        speaker.Communicator.TryTalk();
        Assert.Equal(25, Relation(speaker, hearer));

        // Tests the edges: -20 is still an acquaintance, anything lower a rival, and 20 is already
        // a friend.
        Assert.Equal(
            [Communicator.RelationKind.Rival, Communicator.RelationKind.Acquaintance, Communicator.RelationKind.Friend],
            ((float[])[-20.5f, -20, 20]).Select(Communicator.GetRelationKind)
        );
    }

    [Theory]
    [InlineData(Localization.Chinese, @"^他做了一个梦，他梦到了：(<color=[^>]+>[^<]+</color> ){1,3}$")]
    [InlineData(Localization.English, @"^I had a dream, and in it: (<color=[^>]+>[^<]+</color>\.\.\. ){1,3}$")]
    public void ADreamNamesWhatIsInTheStoreAndALoneDreamerTellsNobody(string language, string pattern)
    {
        using var game = TestGame.SmallSea(crew: 1).With(Resources.Wood, 3);
        var dreamer = game.Crew[0];
        var before = dreamer.Communicator.Log;
        try
        {
            Localization.Language = language;
            var dream = CommunicatorManager.Instance.GetDream(dreamer);

            Assert.Matches(pattern, dream);
            // The old log plus one line must be the whole new log, so nothing else was said.
            Assert.Equal(before + LastLine(dreamer) + "\n", dreamer.Communicator.Log);
            Assert.EndsWith(dream, LastLine(dreamer));
        }
        finally
        {
            // The language is static and would carry over into other tests.
            Localization.Language = Localization.English;
        }
    }

    [Fact]
    public void A_sentence_is_spoken_on_a_xylophone_of_25_notes_or_a_guitar_of_16_each_with_its_own_sound()
    {
        Assert.Equal(
            [("Xylophone木琴", 25), ("Acoustic Guitar原声吉他", 16)],
            SuperSpeak.sources.Select(voice => (voice.name, voice.size))
        );
        foreach (var voice in SuperSpeak.sources)
        {
            var notes = Enumerable.Range(0, voice.size).Select(note => SoundLibrary.Find($"Speak/{voice.name}/{note}"));
            // OfType drops notes without a sound and Distinct merges shared ones, so the count
            // matches only if each note has its own.
            Assert.Equal(voice.size, notes.OfType<Sound>().Distinct().Count());
        }
        Assert.All(SuperSpeak.PlainRule("嗨，好。", SuperSpeak.sources[0]), note => Assert.InRange(note.Pitch, 0, 24));
    }

    [Fact]
    public void A_line_whose_time_is_up_before_its_last_letter_stays_until_it_can_be_read()
    {
        using var game = TestGame.SmallSea(crew: 1);
        var bubble = game.Crew[0].Require<BubbleDialogue>();
        bubble.lifeTime = 0.1f;
        bubble.WarnTalk();
        // The set lifetime of 0.1 is over by now, but the text must still be there. It has to be
        // gone after 1.9 in all.
        game.Run(0.3f);
        Assert.True(game.Shows("All hands on deck!"));

        game.Run(1.6f);
        Assert.False(game.Shows("All hands on deck!"));
    }

    [Fact]
    public void Two_people_side_by_side_are_both_read_to_the_end()
    {
        using var game = TestGame.SmallSea(crew: 2);
        foreach (var (place, person) in game.Crew.Index())
        {
            // Without tasks or behaviour both stay where they are put, only 0.8 apart, close
            // enough for their lines to collide.
            TaskController.Instance.RemovePerson(person);
            person.IBehavior.Enabled = false;
            person.LocalPosition = new Vector2(place * 0.8f, 2);
        }
        foreach (var person in game.Crew)
            person.Require<BubbleDialogue>().WarnTalk();
        game.Run(0.5f);

        var (first, second) = (Line(game.Crew[0]), Line(game.Crew[1]));
        // Lines with no width could pass the overlap check without showing anything.
        Assert.True(first.Width > 0 && second.Width > 0);
        Assert.False(first.Overlaps(second), $"{first} and {second}");

        static Rect Line(Person person) => person.GetInChildren<TextReveal>()!.ScreenArea;
    }

    private static float Relation(Person one, Person other) => one.Communicator.FindRelation(other);

    /// <summary>
    /// The log ends with a line break, which is trimmed first; otherwise the last piece of the
    /// split would be empty.
    /// </summary>
    private static string LastLine(Person person) => person.Communicator.Log.TrimEnd('\n').Split('\n')[^1];
}
