/*
 * Checks that FilePreferences keeps entries from one run to the next and reads damaged files as
 * empty, using a temporary folder that is deleted after each test.
 */
using System;
using System.IO;
using Tovek.Engine.Platform;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Quitting_keeps_each_entry_with_its_kind_for_the_next_run()
    {
        var path = Path.Combine(folder.FullName, "new folder", "preferences.json");
        // The folder in the path does not exist yet, so saving has to create it. Leaving the block
        // ends the run before the file is read again.
        using (var run = new TestStage(replace: services => services with { Preferences = new FilePreferences(path) }))
        {
            run.Stage.Preferences.Set("Text", "12");
            run.Stage.Preferences.Set("Number", -3);
            run.Stage.Preferences.Set("Gone", 1);
            run.Stage.Preferences.Remove("Gone");
        }

        var next = new FilePreferences(path);
        Assert.Equal(("12", -3), (next.GetText("Text"), next.GetNumber("Number")));
        // A kind mismatch gives the fallback: the text "12" is not turned into a number, nor -3
        // into text.
        Assert.Equal(("other", 9), (next.GetText("Number", "other"), next.GetNumber("Text", 9)));
        Assert.False(next.Contains("Gone"));
    }

    [Theory]
    [InlineData("""{"Key": "cut off""")]
    [InlineData("[1]")]
    [InlineData("null")]
    [InlineData("""{"Key": 1.5}""")]
    public void A_damaged_file_counts_as_empty(string content)
    {
        var path = Path.Combine(folder.FullName, "preferences.json");
        File.WriteAllText(path, content);

        Assert.False(new FilePreferences(path).Contains("Key"));
    }
}
