/*
 * Pins down the JSON that SaveJson writes and what it accepts when reading. Small private classes
 * carry the Saved attribute on fields and properties of many kinds, and the tests send them
 * through Write, Read and Overwrite. Read builds a new object, while Overwrite fills an existing
 * one and leaves alone what the text does not mention. Refusals are tested as much as successes:
 * bad text ends in a JsonException, a type that cannot be stored in a NotSupportedException.
 */
using System.Text.Json;

namespace Tidewright.Engine.Tests.Json;

public class SaveJsonTests
{
    [Fact]
    public void Writes_only_marked_members_base_first_in_declaration_order()
    {
        var text = SaveJson.Write(new Sailor());

        // The null list is written as [] and the null purse as null, while the null scene object
        // does not appear. The enum is written as its number, and the unmarked "owner" is left
        // out.
        Assert.Equal(
            """{"entityID":9007199254740993,"prefabID":7,"Name":"栎汀\n","day":2,"at":{"x":0.1,"y":-2,"z":0},"cell":{"x":3,"y":4},"tint":{"r":1,"g":1,"b":1,"a":1},"purse":{"coins":0},"spare":null,"bags":[]}""",
            text
        );
        Assert.Equal(text, SaveJson.Write(SaveJson.Read<Sailor>(SaveJson.Write(new Sailor(), pretty: true))));
    }

    [Fact]
    public void Overwriting_keeps_absent_values_and_what_hangs_on_nested_records()
    {
        var sailor = new Sailor { bags = [new() { owner = "first" }, new(), new()] };
        var (purse, bags) = (sailor.purse, sailor.bags);

        // The text holds two bags for a list of three, so the third is dropped, and the first two
        // are filled in place, which keeps the unsaved owner "first". "gone" matches no member and
        // is skipped, "at" changes in y alone, and a null for Name leaves the old text.
        SaveJson.Overwrite(
            """{"bags":[{"coins":1},{"coins":2}],"gone":{"a":[1]},"purse":{"coins":5},"at":{"y":8},"Name":null}""",
            sailor
        );

        Assert.Same(purse, sailor.purse);
        Assert.Same(bags, sailor.bags);
        Assert.Equal([5, 1, 2], bags.Prepend(purse).Select(bag => bag.coins));
        Assert.Equal(("first", new Vector3(0.1f, 8, 0), "栎汀\n"), (bags[0].owner, sailor.at, sailor.Name));
        // The field starts out null, so the empty list comes from reading, even though the text
        // names no bags.
        Assert.Empty(SaveJson.Read<Sailor>("{}").bags);
    }

    [Theory]
    [InlineData(float.MaxValue)]
    [InlineData(float.MinValue)]
    [InlineData(float.Epsilon)]
    public void Every_finite_float_survives(float value) =>
        Assert.Equal(value, SaveJson.Read<Purse>(SaveJson.Write(new Purse { coins = value })).coins);

    /// <summary>
    /// The last case is a valid number in JSON but exceeds the largest float, about 3.4e38, and
    /// must not turn into infinity.
    /// </summary>
    [Theory]
    [InlineData("""{"coins":"NaN"}""")]
    [InlineData("""{"coins":"Infinity"}""")]
    [InlineData("""{"coins":"-Infinity"}""")]
    [InlineData("""{"coins":1e39}""")]
    public void What_no_game_can_hold_is_neither_read_nor_written_and_the_field_is_named(string text)
    {
        Assert.Contains("coins", Assert.ThrowsAny<JsonException>(() => SaveJson.Read<Purse>(text)).Message);
        var written = Assert.ThrowsAny<JsonException>(() => SaveJson.Write(new Purse { coins = float.NaN }));
        Assert.Contains("Purse.coins", written.Message);
    }

    /// <summary>
    /// DayOfWeek runs from 0 to 6, so 7 and -1 are refused. FileAccess is a flags enum, and there
    /// even 12, which contains none of its named bits, is accepted.
    /// </summary>
    [Theory]
    [InlineData("""{"day":7}""", false)]
    [InlineData("""{"day":-1}""", false)]
    [InlineData("""{"day":6}""", true)]
    [InlineData("""{"access":12}""", true)]
    public void Only_defined_enum_values_are_read_but_any_mix_of_flags(string text, bool isRead)
    {
        var read = Record.Exception(() => SaveJson.Read<Calendar>(text));
        Assert.Equal(isRead, read is null);
    }

    [Fact]
    public void A_tagged_list_keeps_classes_and_hooks_run_around_it()
    {
        var crew = new Crew { Live = [new Sailor { at = Vector3.One }, null, new Thing()] };

        var read = SaveJson.Read<Crew>(SaveJson.Write(crew)).Live;

        // The class of an entry survives because the list is tagged; the null keeps its place
        // between the others.
        Assert.Equal([typeof(Sailor), null, typeof(Thing)], read.Select(thing => thing?.GetType()));
        Assert.Equal(Vector3.One, ((Sailor)read[0]!).at);
    }

    /// <summary>
    /// Beyond broken syntax this covers text after the end, a class that is no Thing, and a number
    /// of 99999999999 for an int, which ends at 2147483647.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"target":[""")]
    [InlineData("""{"target":[]} {}""")]
    [InlineData("""{"target":3}""")]
    [InlineData("""{"target":[{"class":"Purse","data":{}}]}""")]
    [InlineData("""{"target":[{"class":"Thing","data":{"prefabID":"seven"}}]}""")]
    [InlineData("""{"target":[{"class":"Thing","data":{"prefabID":99999999999}}]}""")]
    public void Damaged_text_and_foreign_classes_are_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => SaveJson.Read<Crew>(text));

    [Fact]
    public void A_member_that_cannot_be_stored_is_an_error_rather_than_lost() =>
        Assert.Throws<NotSupportedException>(() => SaveJson.Write(new Ledger()));

    private class Thing
    {
        /// <summary>
        /// This is 2^53 + 1, the first whole number that a double cannot hold; passing through one
        /// would turn the final 3 into a 2.
        /// </summary>
        [Saved]
        public long entityID = 9007199254740993;

        /// <summary>
        /// Saved under the name given in the attribute instead of the field's own, and although it
        /// is not public.
        /// </summary>
        [Saved("prefabID")]
        protected int templateId = 7;
    }

    private sealed class Sailor : Thing
    {
        [Saved]
        public string Name { get; } = "栎汀\n";

        [Saved]
        public DayOfWeek day = DayOfWeek.Tuesday;

        [Saved]
        public Vector3 at = new(0.1f, -2, 0);

        [Saved]
        public Cell cell = new(3, 4);

        [Saved]
        public Color tint = Color.White;

        [Saved]
        public Purse purse = new();

        [Saved]
        public Purse? spare;

        /// <summary>
        /// Null on purpose, to show that both writing and reading turn it into an empty list.
        /// </summary>
        [Saved]
        public List<Purse> bags = null!;

        [Saved]
        public SceneObject? reference;
    }

    private sealed class Calendar
    {
        [Saved]
        public DayOfWeek day;

        [Saved]
        public FileAccess access;
    }

    private sealed class Purse
    {
        [Saved]
        public float coins;
        public string owner = "";
    }

    private sealed class Ledger
    {
        [Saved]
        public Dictionary<int, int> debts = [];
    }

    /// <summary>
    /// The saved array is a copy of the live list: the hook before writing fills it, and the hook
    /// after reading builds the list from it. Without the hooks the text would hold an empty array.
    /// </summary>
    private sealed class Crew : ISaveHooks
    {
        [Saved(Tagged = true)]
        private Thing?[] target = [];

        public List<Thing?> Live { get; set; } = [];

        public void OnBeforeSerialize() => target = [.. Live];

        public void OnAfterDeserialize() => Live = [.. target];
    }
}
