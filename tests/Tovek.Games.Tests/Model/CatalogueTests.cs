/*
 * Checks how words, apps, languages and chats are read, merged and written. The merge tests store
 * two objects with the same key through Mirror: the first stays in the store and takes over the
 * values of the second. They therefore keep the reference from the first Store and look at it
 * after the second.
 */
using System;
using System.Collections.Generic;
using Tovek.Games.Data;
using Tovek.Serialization;
using Tovek.Testing;

namespace Tovek.Games.Tests.Model;

public sealed class CatalogueTests
{
    private readonly Mirror mirror = new();

    [Fact]
    public void A_word_merge_replaces_every_text_and_announces_once_the_date_is_in()
    {
        var word = mirror.Store<Word>(""" "key": "Play", "values": {"EN": "Play", "ES": "Jugar"} """);
        var announced = DateTime.MinValue;
        // Copies the date at the moment of the event; an event raised before the merge sets the
        // date would not deliver the new one.
        word.onSetWord += stored => announced = stored.VersionDate;

        mirror.Store<Word>("""
            "key": "Play", "versionDate": "2024-05-06T07:08:09.0000000Z", "values": {"EN": "Go", "FR": "Jouer"}
           """);

        Assert.Equal([LanguageCode.EN, LanguageCode.FR], word.Languages);
        // ES was missing from the second message, so its old text must not survive.
        Assert.Equal(("Go", null), (word[LanguageCode.EN], word[LanguageCode.ES]));
        Assert.Equal(new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc), announced.ToUniversalTime());
    }

    [Fact]
    public void An_app_merge_drops_the_platforms_that_did_not_come_again()
    {
        var app = mirror.Store<GameApp>(""" "id": "race", "bundleIds": {"Android": "a", "IOS": "i"} """);
        var log = new EventLog(app, mirror.Models.Get<GameAppModel>());

        // This is the second copy, not the object in the store. Removing it below still raises the
        // store's event, because the two share the id "race".
        var received = mirror.Store<GameApp>(""" "id": "race", "bundleIds": {"Android": "b"}, "icon": {"url": "x/y/z.png"} """);

        Assert.Equal([Platform.Android], app.Platforms);
        Assert.Equal(("b", "z.png"), (app.GetBundleId(Platform.Android), app.Icon?.FileName));
        received.RemoveFromModel(mirror.Models);
        Assert.Equal("onSetValues race, onRemoveElement race", log.Take());
    }

    [Fact]
    public void An_app_is_released_once_its_date_has_passed()
    {
        using var time = new ManualTime();
        var app = new GameApp { ReleaseDate = time.RealTime.GetUtcNow().LocalDateTime.AddSeconds(1) };

        Assert.False(app.Released);
        // The release lies 1000 milliseconds ahead, so 1001 passes it by one. The same object
        // changes its answer without being touched.
        time.AdvanceRealTime(1001);

        Assert.True(app.Released);
        Assert.False(Mirror.Read<GameApp>(""" "releaseDate": "" """).Released);
    }

    [Fact]
    public void Words_and_apps_without_an_id_are_refused()
    {
        // With no members given, the object arrives without its key and must not enter the store.
        Assert.Throws<ArgumentNullException>(() => mirror.Store<Word>(""));
        Assert.Throws<ArgumentNullException>(() => mirror.Store<GameApp>(""));
    }

    [Fact]
    public void Languages_keep_their_wire_numbers_and_native_names()
    {
        // These numbers travel between client and server, so a language inserted among the
        // existing ones must not shift them.
        Assert.Equal("EN ES SG ZU", $"{(LanguageCode)43} {(LanguageCode)45} {(LanguageCode)178} {(LanguageCode)231}");
        Assert.Equal("español", LanguageInfo.GetLanguage(LanguageCode.ES).NativeName, ignoreCase: true);
        // A code without an entry would throw KeyNotFoundException here, as 232 does below, so
        // every enum value needs its language.
        Assert.All(Enum.GetValues<LanguageCode>(), code => Assert.NotEmpty(LanguageInfo.GetLanguage(code).NativeName));
        Assert.All(LanguageInfo.Languages, culture => Assert.InRange(culture.Name.Length, 1, 3));
        Assert.Throws<KeyNotFoundException>(() => LanguageInfo.GetLanguage((LanguageCode)232));
    }

    [Fact]
    public void A_chat_travels_with_its_senders_and_times()
    {
        var chat = new Chat();
        var message = new ChatMessage { UserId = 3, Text = "Hello" };
        chat.AddMessage(message);

        // Clone goes through JSON text, so whatever is not serialized would be lost in this copy.
        var copy = Assert.Single(JsonSerializer.Clone(chat)!.Messages);

        Assert.Equal((3, "Hello", message.DateTime), (copy.UserId, copy.Text, copy.DateTime));
    }
}
