/*
 * Checks how the save file is created, read, rewritten and protected when something goes wrong.
 * Each test arranges the data folder or the unit database first and then calls Start, because
 * loading happens as the SaveManager starts. Afterwards it compares the state in memory, the bytes
 * on disk and the logged errors. The common rule is that a file that could not be read must
 * survive, either moved aside or left where it is.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using Twangkeep.Content;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Storage;

namespace Twangkeep.Tests.Game.Save;

public sealed class SaveFileTests : SaveTest
{
    /// <summary>
    /// Lists units out of database order and includes one that the database does not know, so a
    /// rewrite that sorted or dropped entries would be noticed. All three known heroes are present,
    /// which leaves nothing to append.
    /// </summary>
    private const string HandWritten = """
        {"account": {"username": "Işık", "level": 3, "experience": 20, "trophies": 4, "selectedProfilePicture": 2,
                     "currentRank": 2, "hasCompletedTutorial": true},
         "currency": {"coins": 12, "gems": 34},
         "Deck": {"UnitIds": ["c", "gone"]},
         "units": [{"unitId": "c", "level": 4, "isUnlocked": true, "shards": 1},
                   {"unitId": "gone", "level": 2, "isUnlocked": true, "shards": 0},
                   {"unitId": "b", "level": 1, "isUnlocked": false, "shards": 0},
                   {"unitId": "a", "level": 1, "isUnlocked": false, "shards": 0}],
         "globalUpgrades": [{"statType": 3, "modifierType": 1, "value": 2.5}],
         "leagueData": {"players": [{"name": "x", "profilePicture": 1, "currentTrophy": 2, "activityLevel": 0.5,
                                     "trophyUpdateFrequency": 3, "lastUpdateTimeString": ""}],
                        "lastUpdateTimeString": ""},
         "arenaProgress": [{"arenaId": 1, "isUnlocked": true, "currentLevel": 4}]}
        """;

    [Fact]
    public void The_first_start_writes_the_default_save()
    {
        Assert.True(Start().IsFirstTimeSetup);

        var saved = OnDisk;
        Assert.Matches(@"^Player_\d{4}$", saved.account.username);
        Assert.Equal((3000, 150), (saved.currency.coins, saved.currency.gems));
        // The starting units are "b" and "unknown"; the one without a definition is dropped from
        // the deck.
        Assert.Equal(["b"], saved.Deck.UnitIds);
        Assert.Equal([("a", false), ("b", true), ("c", false)], saved.units.Select(unit => (unit.unitId, unit.isUnlocked)));
        Assert.Equal(
            Enumerable.Range(1, 7).Select(id => (id, id == 1, 0)),
            saved.arenaProgress.Select(arena => (arena.arenaId, arena.isUnlocked, arena.currentLevel)));
    }

    /// <summary>
    /// Turkish has its own casing of the letter i and German writes 2.5 with a comma, so either
    /// culture would expose keys or numbers formatted by the current culture.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("tr-TR"), InlineData("de-DE")]
    public void A_hand_written_save_is_written_back_with_the_same_keys_in_the_same_order(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        File.WriteAllText(SaveManager.SavePath, HandWritten);
        Start().SaveGame();

        var written = File.ReadAllText(SaveManager.SavePath);
        // Parsing both sides removes differences in white space but keeps the order of the
        // properties, so order is compared too.
        Assert.Equal(JsonNode.Parse(HandWritten)?.ToJsonString(), JsonNode.Parse(written)?.ToJsonString());
    }

    [Fact]
    public void An_incomplete_save_gets_defaults_and_new_units_in_memory_only()
    {
        // Mixes null sections, null list entries, missing sections and an unknown key. None of
        // these makes the file unreadable: nulls are dropped or replaced, and "a" and "c" are
        // appended after "b" at level 1.
        const string Text = """
            {"account": null, "Deck": {"UnitIds": [null, "b"]}, "units": [null, {"unitId": "b", "level": 5}],
             "globalUpgrades": null, "leagueData": {"seasonEndTime": {}}, "later": 1}
            """;
        File.WriteAllText(SaveManager.SavePath, Text);
        var data = Start().GameData;

        // A missing currency section gives 0 coins, not the 3000 of a first start.
        Assert.Equal(("Player", 0), (data.account.username, data.currency.coins));
        Assert.Equal(["b"], data.Deck.UnitIds);
        Assert.Equal([("b", 5), ("a", 1), ("c", 1)], data.units.Select(unit => (unit.unitId, unit.level)));
        Assert.Empty(data.globalUpgrades);
        Assert.Empty(data.arenaProgress);
        // Loading completes the data in memory and must not write it back by itself.
        Assert.Equal(Text, File.ReadAllText(SaveManager.SavePath));
    }

    /// <summary>
    /// Covers an empty file, a JSON null, text cut off midway, raw bytes, a value of the wrong type
    /// and a number beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("null"), InlineData("{\"account\": {\"userna"), InlineData("\0\u00ff\u0001\u00fe")]
    [InlineData("{\"currency\": {\"coins\": \"many\"}}"), InlineData("{\"globalUpgrades\": [{\"value\": 1e99}]}")]
    public void An_unreadable_save_is_kept_beside_a_new_one_and_never_over_an_earlier_one(string content)
    {
        // Latin-1 turns each of these characters into exactly one byte, so the file holds the
        // bytes as listed.
        var bytes = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(SaveManager.SavePath, bytes);
        // Takes the first name for files set aside, which forces the new one to number 2.
        File.WriteAllText(DataFolder.PathOf("gamedata.unreadable-1.json"), "earlier");
        Start();

        Assert.StartsWith("Failed to load save file: ", Assert.Single(TakeErrors()));
        Assert.Equal(3000, OnDisk.currency.coins);
        Assert.Equal("earlier", DataFolder.Read("gamedata.unreadable-1.json"));
        Assert.Equal(bytes, File.ReadAllBytes(DataFolder.PathOf("gamedata.unreadable-2.json")));
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_moved_aside_is_not_written_over()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The test relies on Linux's longest path.");

        // Permissions would not stop root. In this folder the save's own paths fit, but the longer name aside does not.
        const int LongestPath = 4095;
        // The longest folder path for which the save's temporary file still fits: folder, slash,
        // file name and ".tmp" make 4095 characters.
        var length = LongestPath - $"/{SaveManager.SAVE_FILE}.tmp".Length;
        // Builds the path from names of 99 letters, since a single name may not exceed 255. With
        // 3950 characters to fill, 39 - 1 = 38 pieces take 3800, and the next line fills the other
        // 150 with a slash and 149 letters.
        var folder = Folder + string.Concat(Enumerable.Repeat("/" + new string('d', 99), (length - Folder.Length) / 100 - 1));
        folder = (folder + '/').PadRight(length, 'd');
        Directory.CreateDirectory(folder);
        // Fetched before Prepare and registered again after it, so that the manager finds the same
        // heroes in the new folder.
        var database = UnitDatabase.Required;
        Launcher.Prepare(folder, seed: 1);
        Assets.Register(_ => database);
        DataFolder.Write(SaveManager.SAVE_FILE, "{cut");

        var save = Start();
        // The game goes on in memory with 3001 coins, but this save is refused like the one during
        // the start, hence two save errors after the load error.
        save.AddCoins(1);

        Assert.Equal(3001, save.GameData.currency.coins);
        Assert.Equal(
            ["Failed to load save file", "Failed to save game", "Failed to save game"],
            TakeErrors().Select(error => error.Split(':')[0]));
        Assert.Equal("{cut", File.ReadAllText(Assert.Single(Directory.GetFiles(folder))));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_the_next_save_catches_up()
    {
        var save = Start();
        // A directory occupying the temporary file's name makes the write fail before the real
        // file is touched.
        var obstacle = Directory.CreateDirectory(SaveManager.SavePath + ".tmp");
        save.AddCoins(1);
        Assert.StartsWith("Failed to save game: ", Assert.Single(TakeErrors()));
        Assert.Equal(3000, OnDisk.currency.coins);

        obstacle.Delete();
        // A save writes the whole state, so adding gems also brings the earlier coin to disk.
        save.AddGems(1);
        Assert.Equal(3001, OnDisk.currency.coins);
    }

    [Fact]
    public void A_missing_database_leaves_the_save_untouched()
    {
        Assets.Register<UnitDatabase>(_ => null);
        File.WriteAllText(SaveManager.SavePath, HandWritten);
        Start();

        Assert.Equal(["UnitDatabase not found in Resources folder!"], TakeErrors());
        // The single file shows that nothing was set aside either: the content was readable, and
        // just the database was missing.
        Assert.Equal(HandWritten, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder))));
    }

    [Fact]
    public void A_date_survives_its_text_form_without_its_time()
    {
        var text = DateUtils.SerializeDate(new DateTime(2025, 12, 31, 23, 59, 0));

        Assert.Equal("""{"date":"2025-12-31"}""", text);
        Assert.Equal(new DateTime(2025, 12, 31), DateUtils.DeserializeDate(text));
        // An empty text is an error for this method, not a default date.
        Assert.Throws<FormatException>(() => DateUtils.DeserializeDate(""));
    }
}
