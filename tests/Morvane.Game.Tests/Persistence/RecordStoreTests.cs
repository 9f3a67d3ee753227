/*
 * Checks how the game's records are encrypted, written, read back and repaired, mostly through
 * Gatekeeper and the Preferences beneath it. Tests store records through Accounts or put raw text
 * under a key, then compare what is loaded. Many restart the host in between, which keeps only
 * flushed data and so proves that a result came from storage. The last test runs the Patcher over
 * stored characters of different versions.
 */
using static Morvane.Game.GatekeeperDefineDataSet;

namespace Morvane.Game.Tests;

public sealed class RecordStoreTests : IDisposable
{
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_envelope_made_with_openssl_is_read_and_its_short_inventory_filled_up()
    {
        // openssl enc -aes-256-cbc -base64 -A, with -K the key and -iv characters 12 to 27 of the prefix, both in hex.
        const string envelope = "9f3c1a7e5b2d48c06e1f7a93b5d2c8e407a6b1f3"
            + "WGSNI8vx0ATa1o9Y9yh67HIvL59LqoZK1n5KYIcsUrc2g1FaObv1+5sxnoOlGRGZ"
            + "lcjB6oLTRHU/q0jsv88hXr3b2RboM+fK/APV+rH/nMc8o7EIPxIMGvB0o+ChV8SX";
        commonKey = "0123456789abcdefghijklmnopqrstuv";
        Preferences.SetString("hero", envelope);

        var hero = Gatekeeper.loadCharacterData("hero")!;

        // The gold is above 2,147,483,647, so it only survives if it is read as a 64-bit number.
        Assert.Equal(
            ("勇者", Universe.PlayerClass.Axe, 5_000_000_000, ""), (hero.name, hero.playerClass, hero.gold, hero.dressName));
        // The list is filled up to twelve entries, here one item and eleven empty strings.
        Assert.Equal(["a", .. Enumerable.Repeat("", 11)], hero.items);
    }

    [Fact]
    public void Records_are_stored_in_their_established_forms()
    {
        var hero = Accounts.AddCharacter("Ива", Universe.PlayerClass.Dagger);
        Gatekeeper.loadUserCommonStatus();
        Gatekeeper.savePatched(["a", "", "b\"\\"]);

        // The stored form is a prefix of 40 hex digits followed directly by Base64, with no
        // separator.
        Assert.Matches("^[0-9a-f]{40}[A-Za-z0-9+/]+=*$", Preferences.GetString(hero.id));
        Assert.StartsWith(
            $$"""{"createDataVersion":"{{Device.AppVersion}}","lastUpdateDataVersion":"","id":"{{hero.id}}","name":"Ива",""",
            Plain(hero.id));
        Assert.Contains("""
            "playerClass":"Dagger","dressName":"","creatDateTime":"2025/06/10 18:00:00","lastFloorName":"floor00",
            """, Plain(characterSummarysKey));
        Assert.EndsWith("""
            "camps":[],"enabledDressNames":null,"completeNaviNewSkins":null,"lastServerMorvaneTime":"0001-01-01T00:00:00"}
            """, Plain(userCommonStatusKey));
        // The empty entry is dropped on saving and a comma follows the last one. Strict JSON
        // forbids that comma, so loadPatched has to accept it.
        Assert.Equal("""["a","b\"\\",]""", Plain(patchedKay));
        Assert.Equal(["a", "b\"\\"], Gatekeeper.loadPatched()!);
    }

    [Fact]
    public void Records_and_options_survive_a_restart_in_a_real_folder()
    {
        using var folder = new TemporaryFolder();
        // Opening this second host points the records at the folder instead of the memory of the
        // host field. It is declared after the folder and is therefore disposed first, which
        // closes the data folder before the temporary one goes.
        using var game = new GameHost(dataFolder: folder.Location);
        Accounts.AddVeteran();
        Gatekeeper.savePlayerAutoHeal(false);
        Gatekeeper.saveBGMVolume(-25);
        var before = Accounts.Possessions();

        game.Restart();

        Assert.Equal(before, Accounts.Possessions());
        // Auto target was never saved and comes back as true, its default; the volume saved as -25
        // comes back as -10.
        Assert.Equal(
            (false, true, -10f),
            (Gatekeeper.loadPlayerAutoHeal(), Gatekeeper.loadPlayerAutoTarget(), Gatekeeper.loadBGMVolume()));
    }

    [Fact]
    public void Slots_keep_their_order_through_deleting_adding_and_renaming()
    {
        var ann = Accounts.AddCharacter("Ann");
        var bob = Accounts.AddCharacter("Bob");
        Accounts.AddCharacter("Cy");

        Assert.True(Gatekeeper.removeCharacter("Bob"));
        // Di takes the place that Bob left in the middle, not the end of the list.
        Accounts.AddCharacter("Di");
        // A new name that is already in use gives -2, even if it is the character's own; an
        // unknown old name gives -1, and success gives 0.
        Assert.Equal(-2, Gatekeeper.characterRename("Ann", "Ann"));
        Assert.Equal(-1, Gatekeeper.characterRename("Bob", "Ed"));
        Assert.Equal(0, Gatekeeper.characterRename("Ann", "Zoe"));
        host.Restart();

        Assert.Equal(["Zoe", "Di", "Cy"], Gatekeeper.loadCharactersSummury().characters.Keys);
        Assert.Equal("Zoe", Gatekeeper.loadCharacterData(ann.id)!.name);
        Assert.Null(Gatekeeper.loadCharacterData(bob.id));
    }

    /// <summary>
    /// The damage fails at different stages: text shorter than the 40-character prefix, a body that
    /// is not Base64, Base64 that does not decrypt to a record, and, for null, a properly encrypted
    /// record whose gold is not a number.
    /// </summary>
    [Theory]
    [InlineData("account", "short")]
    [InlineData("slot list", "0123456789012345678901234567890123456789 not Base64")]
    [InlineData("storage", "0123456789012345678901234567890123456789AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("character", null)]
    public void An_unreadable_record_is_kept_under_another_key_and_the_others_stay_usable(string record, string? damage)
    {
        host.ExpectError("cannot be read");
        Accounts.AddVeteran();
        // Taken before the damage is done, because the slot list may be the record that becomes
        // unreadable.
        var ids = Gatekeeper.loadCharactersSummury().characters.Values.Select(entry => entry.id).ToArray();
        var key = record switch
        {
            "account" => userCommonStatusKey,
            "slot list" => characterSummarysKey,
            "storage" => storageKeyName,
            _ => ids[0],
        };
        damage ??= Gatekeeper.encryptAES("""{"gold":"much"}""");
        Preferences.SetString(key, damage);
        // Without the flush the restart would bring back the intact record, or none.
        Preferences.Flush();
        host.Restart();

        // Called only to read the records, so that the damaged one is met; the text is not needed.
        Accounts.Possessions();
        // Writes over the storage key, so the damaged text must by then be kept elsewhere.
        Gatekeeper.saveStorageItemsJson("[]");

        Assert.Contains(Preferences.Keys, other => other != key && Preferences.GetString(other) == damage);
        // Both names are expected even when the slot list itself was damaged, and the slot count
        // of 2 even when the account was.
        Assert.Equal(["Ива", "勇者"], Gatekeeper.loadCharactersSummury().characters.Keys);
        Assert.Equal((2, 7), (Universe.getCharacterSlotCount(), Gatekeeper.loadCharacterData(ids[1])!.gold));
        Assert.True(Gatekeeper.removeCharacter("Ива"));
    }

    /// <summary>
    /// An unknown name such as "Elvish" falls back to the device's language, but "99" ends in
    /// English although the device is Italian. The outcome is also written back under the key.
    /// </summary>
    [Theory]
    [InlineData("", SystemLanguage.Vietnamese, SystemLanguage.Vietnamese)]
    [InlineData("", SystemLanguage.Chinese, SystemLanguage.English)]
    [InlineData("Polish", SystemLanguage.German, SystemLanguage.Polish)]
    [InlineData("Elvish", SystemLanguage.German, SystemLanguage.German)]
    [InlineData("99", SystemLanguage.Italian, SystemLanguage.English)]
    public void The_language_is_the_stored_one_or_else_the_devices(string stored, SystemLanguage device, SystemLanguage expected)
    {
        Preferences.SetString(Gatekeeper.languageSaveKey, stored);
        Device.Facts = Device.Facts with { Language = device };

        Assert.Equal(expected, Gatekeeper.loadLanguage());
        Assert.Equal(expected.ToString(), Preferences.GetString(Gatekeeper.languageSaveKey));
    }

    [Fact]
    public void A_patch_reaches_the_characters_of_older_versions_once()
    {
        Device.Facts = Device.Facts with { AppVersion = "1.2.3" };
        var old = Accounts.AddCharacter("Old");
        // A character's record takes the app version at its creation, so this has to change
        // between the two.
        Device.Facts = Device.Facts with { AppVersion = "1.2.10" };
        var recent = Accounts.AddCharacter("Recent");
        Gatekeeper.savePatched(["done", "withdrawn"]);
        // Only "new" takes effect, and only on Old: 1.2.3 is below 1.2.10 when compared by number,
        // though not as text. "done" is already listed, and "odd version" is listed afterwards
        // without its floor 45 showing up. "withdrawn" leaves the list because no patch has that
        // id.
        var patches = new[] { Clears("done", "1.2.10", 50), Clears("new", "1.2.10", 10), Clears("odd version", "1.3", 45) };
        new SceneObject("Patcher").Add(new Patcher { patchList = patches });

        Patcher.doPatch();
        Patcher.doPatch();
        host.Restart();

        Gatekeeper.getSavedCharactersMaxFloorAndPlaytime(out var floorMax, out _, out _);
        Assert.Equal((10, 50), (floorMax, GemPurchase.balance));
        Assert.NotEqual(old.flagData, Gatekeeper.loadCharacterData(old.id)!.flagData);
        Assert.Equal(recent.flagData, Gatekeeper.loadCharacterData(recent.id)!.flagData);
        Assert.Equal(["done", "new", "odd version"], Gatekeeper.loadPatched()!);

        // Sets the flag numbered 16 times the floor, so floor 10 is flag 160 and is read back as a
        // highest floor of 10.
        static PatchDataSet Clears(string id, string version, int floor) =>
            new() { patchID = id, version = version, list = [FlagController_FlagDataSet.of(floor * 16)] };
    }

    static string Plain(string key) => Gatekeeper.loadDataAndDecrypt(key, "");
}
