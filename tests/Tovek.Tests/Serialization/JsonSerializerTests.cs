/*
 * Holds the JSON serializer to an exact text form, to references that keep object identity, and to
 * a registry that decides which types a text may name. The constructor registers the sample
 * classes before each test, and the table of forms then drives both the byte comparison and the
 * test that cuts texts short. The remaining tests feed hostile or broken texts and expect a
 * JsonException, with Sample.Intruder counting whether a refused class was built.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Collections;
using Tovek.Serialization;
using JsonException = Newtonsoft.Json.JsonException;

namespace Tovek.Tests.Serialization;

public sealed class JsonSerializerTests
{
    /// <summary>
    /// Left without its closing brace, so that each form can append its members and close the
    /// object.
    /// </summary>
    private const string Root = "{\"$id\":\"1\",\"$type\":\"Sample, Tests\"";
    private const string Details = "Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    /// <summary>
    /// The plus sign separates a nested class from its outer one, as in Type.FullName. This class
    /// is kept out of the registration below.
    /// </summary>
    private const string Intruder = "Tovek.Tests.Serialization.Sample+Intruder, Tovek.Tests";

    private static readonly Dictionary<string, (object? Value, string Text)> Forms = new()
    {
        ["null"] = (null, "null"),
        ["defaults and code"] = (
            new Sample { onChange = () => { }, kind = typeof(int) },
            Root + "}"),
        ["numbers"] = (
            new Sample { count = -3, amount = (1L << 53) + 1, ratio = 0.1f, length = 1, day = DayOfWeek.Friday },
            Root + ""","count":-3,"amount":9007199254740993,"ratio":0.1,"length":1.0,"day":5}"""),
        ["odd numbers"] = (
            new Sample { ratio = float.NaN, length = 1e-5 },
            Root + ""","ratio":"NaN","length":1E-05}"""),
        ["escapes"] = (
            new Sample { text = "é<'/\"\\\n\u0001\u2028" },
            Root + ""","text":"é<'/\"\\\n\u0001\u2028"}"""),
        ["dates, and texts that look like one"] = (
            new Sample { text = "2020-01-02T03:04:05.0000000Z", date = new DateTime(2020, 1, 2, 3, 4, 5, 120, DateTimeKind.Utc) },
            Root + ""","text":"2020-01-02T03:04:05.0000000Z","date":"2020-01-02T03:04:05.12Z"}"""),
        ["derived elements"] = (
            new Sample { children = [new Sample(), null, new Sample.Preset()] },
            Root + """
                ,"children":{"$id":"2","$values":[{"$id":"3"},null,
                {"$id":"4","$type":"Sample+Preset, Tests","level":1,"steps":{"$id":"5","$values":[1]}}]}}
                """),
        ["enumeration keys"] = (
            new Sample { days = new() { [DayOfWeek.Sunday] = DayOfWeek.Sunday, [(DayOfWeek)9] = DayOfWeek.Monday } },
            Root + ""","days":{"$id":"2","Sunday":0,"9":1}}"""),
        ["class keys"] = (
            new Sample { records = new() { [typeof(Sample.Preset)] = new Sample.Preset(), [typeof(Sample)] = new Sample() } },
            Root + $$$$"""
                ,"records":{"$id":"2","Sample+Preset, Tests, {{{{Details}}}}":
                {"$id":"3","$type":"Sample+Preset, Tests","level":1,"steps":{"$id":"4","$values":[1]}},
                "Sample, Tests, {{{{Details}}}}":{"$id":"5"}}}
                """),
        ["nested generic names"] = (
            new Dictionary<int, List<string>> { [7] = ["a"] },
            """
            {"$id":"1","$type":"System.Collections.Generic.Dictionary`2[[System.Int32, mscorlib],
            [System.Collections.Generic.List`1[[System.String, mscorlib]], mscorlib]], mscorlib",
            "7":{"$id":"2","$values":["a"]}}
            """),
        ["a pair"] = (
            new Tovek.Collections.Tuple<int, bool> { Item1 = 3, Item2 = true },
            """
            {"$id":"1","$type":"Tovek.Collections.Tuple`2[[System.Int32, mscorlib],[System.Boolean, mscorlib]], Tovek",
            "item1":3,"item2":true,"Item1":3,"Item2":true}
            """),
        ["a triple"] = (
            new Tovek.Collections.Tuple<long, float, double>(1, 0, 3),
            """
            {"$id":"1","$type":"Tovek.Collections.Tuple`3[[System.Int64, mscorlib],[System.Single, mscorlib],
            [System.Double, mscorlib]], Tovek","item1":1,"item3":3.0}
            """),
        ["settings"] = (
            PrefsOf(("day", DayOfWeek.Monday), ("off", false), ("none", null), ("ids", new List<int> { 4 })),
            """
            {"$id":"1","$type":"Tovek.Collections.Prefs, Tovek","prefs":{"$id":"2","day":1,"off":false,"none":null,
            "ids":{"$id":"3","$type":"System.Collections.Generic.List`1[[System.Int32, mscorlib]], mscorlib","$values":[4]}}}
            """),
        ["a failure with its causes"] = (
            new TovekException(new TimeoutException("a", new FormatException("b", new FormatException("c"))) { Source = "here" }),
            """
            {"$id":"1","$type":"Tovek.TovekException, Tovek","Message":"a","Source":"here",
            "InnerException":{"$id":"2","Message":"b","InnerException":{"$id":"3","Message":"c"}}}
            """),
    };

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs many times and registering the
    /// same types under the same names must be repeatable. Without namespaces, Sample becomes
    /// "Sample, Tests".
    /// </summary>
    public JsonSerializerTests() =>
        TypeRegistry.Register("Tests", [typeof(Sample), typeof(Sample.Preset)], withoutNamespaces: true);

    /// <summary>
    /// Only the names go to the test runner; the test looks the form up itself, as values such as
    /// delegates have no useful form as test data.
    /// </summary>
    public static TheoryData<string> FormNames => [.. Forms.Keys];

    [Theory]
    [MemberData(nameof(FormNames))]
    public void The_form_is_exact_to_the_byte_and_reads_back(string form)
    {
        var text = Forms[form].Text.ReplaceLineEndings("");

        Assert.Equal(text, JsonSerializer.Serialize(Forms[form].Value));
        // Reading as object leaves the choice of class to the $type in the text. Writing the
        // result again compares it without needing Sample to define equality.
        Assert.Equal(text, JsonSerializer.Serialize(JsonSerializer.Deserialize<object>(text)));
    }

    [Fact]
    public void Shared_objects_maps_and_cycles_travel_as_references()
    {
        // The empty dictionary is shared by both objects. Since next is written before records,
        // the dictionary gets its identifier inside next, and the root then only refers back to it
        // as 3.
        var root = new Sample { records = [] };
        root.next = new Sample { next = root, records = root.records };
        root.children = [root.next];

        var copy = JsonSerializer.Clone(root);

        Assert.Equal(
            Root + """
                ,"next":{"$id":"2","next":{"$ref":"1"},"records":{"$id":"3"}},
                "children":{"$id":"4","$values":[{"$ref":"2"}]},"records":{"$ref":"3"}}
                """.ReplaceLineEndings(""),
            JsonSerializer.Serialize(root));
        // Identity is what counts here: the cycle must lead back to the copy itself, not to the
        // source object or a second copy.
        Assert.Same(copy, copy.next?.next);
        Assert.Same(copy.next, copy.children?[0]);
        Assert.NotNull(copy.records);
        Assert.Same(copy.records, copy.next?.records);
    }

    /// <summary>
    /// In the first row, zero and null are defaults, so the constructor's values of 1 stay. The
    /// second skips the unknown member whole, including the level of 9 inside it. In the third, the
    /// list becomes [5] and not [1, 5], and references to identifiers that were never defined read
    /// as null.
    /// </summary>
    [Theory]
    [InlineData("""{"level":0,"steps":null}""", 1, 1)]
    [InlineData("""{"new":{"level":9,"list":[{}]},"level":2}""", 2, 1)]
    [InlineData("""{"steps":[5],"next":{"$ref":"8"},"records":{"$ref":"9"}}""", 1, 5)]
    public void Reading_skips_defaults_and_the_unknown_and_replaces_what_the_constructor_made(string text, int level, int step)
    {
        var read = Assert.IsType<Sample.Preset>(JsonSerializer.Deserialize<Sample.Preset>(text));

        Assert.Equal(level, read.level);
        Assert.Equal([step], read.steps);
        Assert.Null(read.next);
        Assert.Null(read.records);
    }

    /// <summary>
    /// The forbidden name is tried at the root, in a member, a list element, a type argument and a
    /// dictionary key. Further rows combine known names wrongly: an open generic, two arguments for
    /// a list, arguments on a plain class, an array, a wrong assembly and none at all.
    /// </summary>
    [Theory]
    [InlineData($$"""{"$type":"{{Intruder}}"}""")]
    [InlineData($$$"""{"next":{"$type":"{{{Intruder}}}"}}""")]
    [InlineData($$"""{"children":[{"$type":"{{Intruder}}"}]}""")]
    [InlineData($$$"""{"anything":{"$type":"{{{Intruder}}}"}}""")]
    [InlineData($$$"""{"anything":{"$type":"System.Collections.Generic.List`1[[{{{Intruder}}}]], mscorlib","$values":[{}]}}""")]
    [InlineData($$$"""{"records":{"{{{Intruder}}}, {{{Details}}}":null}}""")]
    [InlineData($$"""{"records":{"Sample, Tests":{"$type":"{{Intruder}}"} } }""")]
    [InlineData("""{"records":{"System.Diagnostics.Process, System":null}}""")]
    [InlineData("""{"records":{"System.Collections.Generic.List`1, mscorlib":null}}""")]
    [InlineData("""{"records":{"System.Collections.Generic.List`1[[Sample, Tests],[Sample, Tests]], mscorlib":null}}""")]
    [InlineData("""{"records":{"Sample[[Sample, Tests]], Tests":null}}""")]
    [InlineData("""{"anything":{"$type":"Sample[], Tests","$values":[]}}""")]
    [InlineData("""{"$type":"Sample, Tovek"}""")]
    [InlineData("""{"$type":"Sample"}""")]
    public void A_name_outside_the_registry_fails_the_read_and_builds_nothing(string text)
    {
        AssertUnreadable(text, "");
        // The counter is static and has no reset, so it covers the whole test process; a test that
        // built an Intruder elsewhere would break this check.
        Assert.Equal(0, Sample.Intruder.Built);
    }

    /// <summary>
    /// The member is passed over instead of resolved, so even an unregistered name neither fails
    /// the read nor reaches the field.
    /// </summary>
    [Fact]
    public void A_member_that_holds_a_class_is_never_read() =>
        Assert.Null(JsonSerializer.Deserialize<Sample>($$"""{"kind":"{{Intruder}}"}""")?.kind);

    /// <summary>
    /// Fragments of the message tell one failure from another. In the rows with a matching $id, the
    /// reference does resolve, but to an object of the wrong type for the member.
    /// </summary>
    [Theory]
    [InlineData("", "empty")]
    [InlineData(" \n", "empty")]
    [InlineData("{}{}", "Additional text")]
    [InlineData("""{"$type":"Tovek.Collections.Prefs, Tovek"}""", "is not compatible with")]
    [InlineData("""{"day":"Someday"}""", "Error converting value")]
    [InlineData("""{"records":5}""", "Error converting value")]
    [InlineData("""{"$id":"1","records":{"$ref":"1"}}""", "Error converting value")]
    [InlineData("""{"records":{"$ref":"1","more":1}}""", "should only have a $ref property")]
    [InlineData("""{"$id":"1","records":{"$id":"1"}}""", "already has the Id")]
    [InlineData("""{"days":{"$id":"1"},"children":[{"$ref":"1"}]}""", "Sample")]
    public void A_faulty_text_fails_with_its_reason(string text, string reason) => AssertUnreadable(text, reason);

    [Fact]
    public void A_text_cut_anywhere_fails()
    {
        // Each proper prefix is tried, from length 0 to one short of the end. This suits forms
        // that are objects or null; a bare number would not do, since a shortened number still
        // reads as one.
        foreach (var text in Forms.Values.Select(form => JsonSerializer.Serialize(form.Value)))
        {
            Assert.All(
                Enumerable.Range(0, text.Length),
                length => Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<object>(text[..length])));
        }
    }

    [Fact]
    public void Deep_nesting_is_read_up_to_a_limit()
    {
        // Nested(2) gives {"next":{"next":null}}. The deep text must end in an ordinary exception
        // that names the limit, not in an exhausted stack.
        static string Nested(int depth) =>
            string.Concat(Enumerable.Repeat("""{"next":""", depth)) + "null" + new string('}', depth);

        Assert.NotNull(JsonSerializer.Deserialize<Sample>(Nested(256)));
        AssertUnreadable(Nested(100_000), "MaxDepth");
    }

    [Fact]
    public void An_unregistered_type_is_not_written_and_a_name_belongs_to_one_type()
    {
        // The list is empty, so the failure comes from its element type, which would have to
        // appear in the written type name.
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Serialize(new List<Sample.Intruder>()));
        // The mapping holds in both directions: a name already taken refuses a second type, and a
        // type already named refuses a second name.
        Assert.Throws<InvalidOperationException>(() => TypeRegistry.Register(typeof(Sample.Intruder), new("Sample", "Tests")));
        Assert.Throws<InvalidOperationException>(() => TypeRegistry.Register("Elsewhere", [typeof(Sample)]));
    }

    /// <summary>
    /// Accepts subclasses of JsonException too, and looks for the reason as a case-sensitive part
    /// of the message.
    /// </summary>
    private static void AssertUnreadable(string text, string reason) =>
        Assert.Contains(reason, Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<Sample>(text)).Message);

    /// <summary>
    /// Entries are set in the order given, and the expected text lists them in that order.
    /// </summary>
    private static Prefs PrefsOf(params (string Key, object? Value)[] entries)
    {
        var prefs = new Prefs();
        foreach (var (key, value) in entries)
        {
            prefs.SetObject(key, value);
        }

        return prefs;
    }
}
