/*
 * Boots an offline app through the Basic test into the main scene, then walks the user sections,
 * the shop sections and the item details, once in English and once in Spanish. Focusing a page and
 * letting frames run gives its texts time to localise, and a word that fails shows up as a warning
 * in the log. The verdict comes only at the end, from the one log that both passes share.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.DevTools.Tests.Offline;
using Tovek.Engine.Logging;
using Tovek.Games.Data;

namespace Pathwick.DevTools.Tests.Soak;

/// <summary>Every page of the shop and of the user side finds each of its words and fills in all that the word asks for.</summary>
public sealed class WordsTests
{
    [Fact]
    public void Every_shop_and_user_page_and_item_detail_localises_in_English_and_Spanish_without_a_warning()
    {
        using var app = new OfflineApp();
        Assert.True(app.ClickOverlay("Basic test"));
        // The scene's name alone is not enough; the walk also waits until no scene is still
        // loading.
        app.RunUntil(() => app.Scene == MainScene.Name && app.Test.Stage.Scenes.LoadingName is null);
        var main = App.Controls.Main;
        foreach (var language in new[] { LanguageCode.EN, LanguageCode.ES })
        {
            main.User.Settings.SelectedLanguage = language;
            main.FocusedSection = MainSection.User;
            foreach (var section in Enum.GetValues<UserSection>())
            {
                main.User.FocusedSection = section;
                app.Test.Run(1);
            }

            main.User.Achievements.FocusedSection = AchievementSection.Achievements;
            main.FocusedSection = MainSection.Shop;
            foreach (var section in Enum.GetValues<ShopSection>())
            {
                main.Shop.FocusedSection = section;
                app.Test.Run(1);
            }

            foreach (var item in App.ItemModel!.Elements)
            {
                main.Shop.FocusedItem = item;
                // A quarter of a second is 13 frames of 20 ms, 12.5 rounded up.
                app.Test.Run(0.25);
            }

            main.Shop.FocusedItem = null;
        }

        // Only warnings that begin with "Localization error" count; other warnings do not fail the
        // test.
        var warnings = app.Test.Log.Lines
            .Where(line => line.Severity == LogSeverity.Warning && line.Message.StartsWith("Localization error", StringComparison.Ordinal))
            .Select(line => line.Message);
        Assert.Empty(warnings);
    }
}
