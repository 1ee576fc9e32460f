/*
 * Feeds 5000 randomly damaged frames to a client and checks that it stays usable after each. Sound
 * frames come from Samples and from two larger actions; Damages builds the functions that cut,
 * alter or replace parts of their text. Each damaged frame may be applied or may fail with an
 * ordinary exception, but it must not build an Intruder, and the sound frame sent right after it
 * must take effect. The random draws start from a fixed seed, so a failure can be repeated.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions.IdentityActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Serialization;
using Tovek.Testing;

namespace Tovek.GameClients.Tests.Wire;

public sealed partial class BadInputTests
{
    private const int Seed = 2024;
    private const int Frames = 5000;

    private readonly Random random = new(Seed);

    /// <summary>
    /// Finds the whole value of a $type, or a full assembly-qualified Tovek name elsewhere in a
    /// string.
    /// </summary>
    [GeneratedRegex("""(?<="\$type":")[^"]+|Tovek[^"]+PublicKeyToken=null""")]
    private static partial Regex TypeNames { get; }

    /// <summary>
    /// Finds what follows a property name, if it is a string, an integer, true or an object with no
    /// object inside. In {"a":1,"b":[2]} only the 1 matches.
    /// </summary>
    [GeneratedRegex("""(?<=":)("[^"]*"|-?\d+|true|\{[^{}]*\})""")]
    private static partial Regex Values { get; }

    [GeneratedRegex("""\{[^{}]*\}""")]
    private static partial Regex InnermostObjects { get; }

    [Fact]
    public void A_damaged_frame_is_applied_or_fails_and_the_next_good_one_is_handled()
    {
        using var time = new ManualTime();
        var room = new Room().Running();
        List<string> frames =
        [
            .. Samples.ActionTypes.Select(type => JsonSerializer.Serialize(Samples.Of(type))),
            JsonSerializer.Serialize(new SetModelObjectsAction(room.Client.User(1), room.Game)),
            JsonSerializer.Serialize(new NestedAction(new NestedAction(Room.Ready(1)), new NestedAction())),
        ];
        var damages = Damages(frames);
        var failures = 0;

        for (var i = 1; i <= Frames; i++)
        {
            // Damaged frames that are applied may change the room, so every fiftieth frame starts
            // with a fresh one.
            room = i % 50 == 0 ? new Room().Running() : room;
            // Applies one or two damages, since the upper bound 3 is exclusive; the second works
            // on the result of the first.
            var frame = Enumerable.Range(0, random.Next(1, 3)).Aggregate(Pick(frames), (text, _) => Pick(damages)(text));

            var failure = Record.Exception(() => room.Client.Client.ResolveReceivedMessage(frame));
            // Carries the frame's own number, so that a client id left by an earlier round cannot
            // pass for success.
            room.Then(new NestedAction(new SetClientIdAction(i)));

            var isSound = failure is not (OutOfMemoryException or InsufficientExecutionStackException or TypeLoadException);
            Assert.True(isSound && !Intruder.WasBuilt && room.Client.Client.ClientId == i, $"Seed {Seed}, frame {i}: {frame}");
            failures += failure is null ? 0 : 1;
        }

        // Between 500 and 4500 frames must fail: with fewer the damage would be too mild, with
        // more hardly a damaged frame would still be applied.
        Assert.InRange(failures, Frames / 10, Frames * 9 / 10);
    }

    private List<Func<string, string>> Damages(List<string> frames)
    {
        var intruder = $"{typeof(Intruder).FullName}, {typeof(Intruder).Assembly.GetName().Name}";
        List<string> known = [.. frames.SelectMany(frame => TypeNames.Matches(frame)).Select(name => name.Value).Distinct()];
        List<string> foreign =
        [
            intruder, $"System.Collections.Generic.List`1[[{intruder}]], mscorlib", "System.IO.MemoryStream, mscorlib", "", ",[`",
        ];
        // Includes numbers too large for an int or a double, and texts nested 5000 deep that are
        // never closed.
        List<string> values =
        [
            "null", "0", "-1", "2147483648", "1e999", "true", "\"\"", "\"text\"", "[]", "[null]", "{}", """{"$ref":"1"}""",
            $$"""{"$type":"{{intruder}}"}""", new string('[', 5000), string.Concat(Enumerable.Repeat("""{"result":""", 5000)),
        ];

        // Most draws sit inside the functions and so differ from call to call. An earlier cut may
        // leave an empty text: Next(0) gives 0, which suits cutting and inserting, but Remove
        // would throw there, hence the null.
        return
        [
            text => text[..random.Next(text.Length)],
            text => text.Insert(random.Next(text.Length), $"{Pick([.. "{}[]\",:$\\07x\0"])}"),
            text => text.Length == 0 ? "null" : text.Remove(random.Next(text.Length), 1),
            text => ReplaceOne(text, TypeNames, Pick(known)),
            text => ReplaceOne(text, TypeNames, Pick(foreign)),
            text => ReplaceOne(text, Values, Pick(values)),
            text => ReplaceOne(text, InnermostObjects, $$"""{"$ref":"{{random.Next(1, 6)}}"}"""),
        ];
    }

    private string ReplaceOne(string text, Regex places, string replacement)
    {
        // Nothing may be left to replace after an earlier damage, and then the text stays as it
        // is.
        if (places.Matches(text) is not { Count: > 0 } matches)
        {
            return text;
        }

        var place = matches[random.Next(matches.Count)];
        return text.Remove(place.Index, place.Length).Insert(place.Index, replacement);
    }

    private T Pick<T>(List<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>An action in all but its registration.</summary>
    private sealed class Intruder : IClientAction
    {
        /// <summary>
        /// Leaves a trace that nothing resets, so the check after the frame sees even an object
        /// that was built and then dropped.
        /// </summary>
        public Intruder() => WasBuilt = true;

        public static bool WasBuilt { get; private set; }
    }
}
