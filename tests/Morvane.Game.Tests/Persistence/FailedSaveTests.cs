/*
 * Checks that a save the disk refuses is shown to the player and never passed off as done. The
 * constructor puts a FullDisk between Preferences and the host's own disk, and tests switch IsFull
 * to make writes fail. Since host.Disk lies beneath that layer, reading it shows what was really
 * stored. Restarting the host shows what a player would find again, without anything held in
 * memory.
 */
using System.Text.Json.Nodes;
using static Morvane.Game.Tests.Play;

namespace Morvane.Game.Tests;

public sealed class FailedSaveTests : IDisposable
{
    readonly GameHost host = new();
    readonly FullDisk disk;

    public FailedSaveTests()
    {
        // A refused write logs an error, which the host is told to expect.
        host.ExpectError("could not be saved");
        Preferences.Open(disk = new FullDisk(host.Disk));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Joins the captions of all labels in the toast, so a leftover "Saved" beside the failure text
    /// would be noticed.
    /// </summary>
    static string Toast => string.Concat(
        UISavedToastController.instance.Object.GetAllInChildren<Label>().Select(caption => caption.Text));

    [Fact]
    public void A_floor_entry_that_does_not_reach_the_disk_says_so_and_the_next_that_does_says_saved()
    {
        var id = host.StartInArena().id;
        var before = host.Disk.Read().ToJsonString();
        disk.IsFull = true;
        Hero.stats.gold.write(77);

        host.GoTo(Arena.Annex);
        Assert.True(UISavedToastController.isToasting);
        Assert.Equal(Texts.Get("hud.save_failed").current, Toast);
        Assert.DoesNotContain("Saved", Toast);
        Assert.Equal(before, host.Disk.Read().ToJsonString());

        disk.IsFull = false;
        host.Run(3);
        host.GoTo(Arena.Name);
        Assert.Equal("Saved", Toast);
        // The restart drops what was in memory, so the 77 gold can come from the disk alone.
        host.Restart();
        Assert.Equal(77, Gatekeeper.loadCharacterData(id)!.gold);
    }

    [Fact]
    public void A_failure_during_a_saved_toast_is_not_hidden_behind_it()
    {
        host.StartInArena();
        host.GoTo(Arena.Annex);
        Assert.Equal("Saved", Toast);

        // No frame passes after the "Saved" toast, so the failure has to replace it while it is
        // still showing.
        disk.IsFull = true;
        PlayerSave.saveAndToast();
        Assert.Equal(Texts.Get("hud.save_failed").current, Toast);
    }

    [Fact]
    public void A_final_death_that_finds_the_disk_full_is_saved_by_the_next_flush_that_succeeds()
    {
        var id = host.StartInArena().id;
        var stored = host.Disk.Read()[id]!.ToJsonString();
        disk.IsFull = true;
        Hero.stats.vitality.setCharge(0);
        Assert.Equal(stored, host.Disk.Read()[id]!.ToJsonString());

        host.TapDeathCover();
        host.RunUntil(() => Scenes.Active.Name == "Load");
        disk.IsFull = false;
        // This unrelated setting triggers the flush. The death was kept pending in memory, so it
        // must go to the disk along with it.
        Gatekeeper.savePlayerAutoHeal(true);
        host.Restart();
        Assert.True(Gatekeeper.loadCharacterData(id)!.isRIP);
    }

    [Theory]
    [MemberData(nameof(LanguageRules.Languages), MemberType = typeof(LanguageRules))]
    public void The_failure_fits_the_toast_in_every_language_on_a_small_window(SystemLanguage language)
    {
        // Window size, language and fonts are set before the arena starts, so its labels are laid
        // out with them.
        Screen.Resize(540, 960);
        Universe.Language = language;
        host.UseRealFonts();
        host.StartInArena();
        disk.IsFull = true;

        PlayerSave.saveAndToast();
        host.Run(1.5);
        var failure = Texts.Get("hud.save_failed").select(language);
        Assert.Equal(failure, Toast);
        Assert.DoesNotContain(Widgets.ClippedTexts(), clipped => clipped.EndsWith(failure, StringComparison.Ordinal));
    }

    [Fact]
    public void No_write_that_the_disk_refuses_is_reported_as_done_and_nothing_of_it_is_kept()
    {
        Accounts.AddVeteran();
        var before = Accounts.Possessions();
        var backup = RecordJson.write(Gatekeeper.createUploadDataSet());
        Gatekeeper.loadCharactersSummury();
        disk.IsFull = true;

        // Unlike a death, these changes must be undone when the write fails: a purchase gives
        // NotDelivered and the others false. The rename counts as delivered when its code is 0.
        Assert.Equal(GemPurchaseResult.NotDelivered, GemPurchase.buy("character", "slot", 5, Universe.doAddCharacterSlot));
        Assert.Equal(GemPurchaseResult.NotDelivered, GemPurchase.buy("rename", "", 5, () =>
            Gatekeeper.characterRename("Ива", "Other") == 0));
        Assert.False(Gatekeeper.removeCharacter("勇者"));
        Assert.False(Gatekeeper.restorePlayerAllData(RecordJson.read<DataTransferPacketDataSet>(backup)));

        Assert.Equal(before, Accounts.Possessions());
        disk.IsFull = false;
        // Flushing with room on the disk would write any refused change still waiting in memory,
        // and the restart then checks the stored side.
        Preferences.Flush();
        Assert.Equal(before, Accounts.Possessions());
        host.Restart();
        Assert.Equal(before, Accounts.Possessions());
    }

    /// <summary>A disk that refuses every write while it is full, as a full one or a locked file does.</summary>
    sealed class FullDisk(IPreferenceStorage disk) : IPreferenceStorage
    {
        public bool IsFull { get; set; }

        public JsonObject Read() => disk.Read();

        public void Write(JsonObject values)
        {
            // Throws before anything is passed on, so the disk beneath keeps its last good
            // contents, and reading works even while it is full.
            if (IsFull)
            {
                throw new IOException("No space left on device");
            }

            disk.Write(values);
        }
    }
}
