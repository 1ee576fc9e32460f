/*
 * Runs the client through its start-up against a test server and checks how words from the server
 * reach `ManagerWords` and the cache on disk. A test queues words or edits the cache file, calls
 * `RunToMain`, then reads the recorded requests or the resulting words. `Restart` keeps the
 * server's record and the data folder, so the next `RunToMain` starts from what the first one
 * cached.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Pathwick.Client.Shell.StartUp;
using Tovek.Games.Data;
using static Pathwick.Client.Tests.Shell.Server.Frames;

namespace Pathwick.Client.Tests.Shell;

public sealed class WordTests
{
    [Fact]
    public async Task The_words_request_asks_for_what_changed_since_the_newest_cached_word_and_the_cache_keeps_what_came()
    {
        await using var app = await ShellApp.StartAsync();
        app.Server.StartUp.Words.Add(Word("Base_Menu", "Menu", "2026-03-04T05:06:07.0000000+00:00"));
        app.RunToMain();
        Assert.False(app.Server.Received.Single(frame => frame.Type == "GetWordsAction").Has("lastUpdate"));

        app.Restart();
        app.RunToMain();

        var asked = app.Server.Received.Last(frame => frame.Type == "GetWordsAction").Member("lastUpdate");
        Assert.StartsWith("2026-03-04T", asked, System.StringComparison.Ordinal);
        Assert.Equal("Menu", ManagerWords.Required.Get("Base_Menu")?[LanguageCode.EN]);
    }

    [Fact]
    public async Task A_server_word_of_a_built_in_key_is_shown_from_the_first_start_on()
    {
        await using var app = await ShellApp.StartAsync();
        app.Server.StartUp.Words.Add(Word("Base_Popup_Disconnection_Retry", "Try again"));
        app.RunToMain();

        Assert.Equal("Try again", ManagerWords.Required.Get("Base_Popup_Disconnection_Retry")?[LanguageCode.EN]);
    }

    [Fact]
    public async Task A_cache_with_a_word_without_a_readable_date_counts_as_unreadable_and_the_start_up_goes_on()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        var cache = Path.Combine(app.DataFolder, "com.tovek.pathwick", "languages");
        // The removed text must match what `Word` writes, default date included; otherwise
        // `Replace` changes nothing and the cache stays readable.
        File.WriteAllText(cache, "[" + Word("Base_Menu", "Menu").Replace("\"versionDate\":\"2026-01-01T00:00:00.0000000+00:00\",", "") + "]");

        app.Restart();
        app.RunToMain();

        // `Last` picks the request of the second start, which must ask without a date just as a
        // client with no cache does.
        Assert.False(app.Server.Received.Last(frame => frame.Type == "GetWordsAction").Has("lastUpdate"));
    }
}
