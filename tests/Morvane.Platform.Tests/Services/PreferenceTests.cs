/*
 * Checks what Preferences keeps across restarts, failed writes and damaged files. A restart is
 * played by Reopen, which opens Preferences on a new PreferenceFile at the same path, so what is
 * read afterwards has come from the disk. Save sets "floor" and flushes in one go, so the number
 * found later tells which save survived. Preferences is static, so the constructor has to point it
 * at this test's own folder first; one test then swaps in a storage in memory to count writes.
 */
namespace Morvane.Platform.Tests;

public sealed class PreferenceTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly TemporaryFolder folder = new();

    public PreferenceTests() => Reopen();

    string Stored => folder["preferences.json"];

    public void Dispose()
    {
        folder.Dispose();
        host.Dispose();
    }

    [Fact]
    public void What_was_flushed_survives_a_kill_and_the_rest_does_not()
    {
        Preferences.SetString("name", "勇者 \"Ива\"");
        Preferences.SetInt("level", -3);
        Preferences.SetFloat("music", -10);
        // JSON has no way to write infinity as a number, so this one must come back as the lowest
        // finite float.
        Preferences.SetFloat("master", float.NegativeInfinity);
        Preferences.Flush();
        // Neither this nor the deletion is flushed, so reopening loses both: "late" is missing and
        // "level" is still -3.
        Preferences.SetInt("late", 1);
        Preferences.Delete("level");

        Reopen();

        Assert.Equal(("勇者 \"Ива\"", -3), (Preferences.GetString("name"), Preferences.GetInt("level")));
        Assert.Equal((-10f, float.MinValue), (Preferences.GetFloat("music"), Preferences.GetFloat("master")));
        Assert.False(Preferences.Has("late"));
        // A value of the other kind counts as absent: "name" holds a string, so GetInt falls back
        // to 7.
        Assert.Equal((7, "none"), (Preferences.GetInt("name", 7), Preferences.GetString("level", "none")));
    }

    /// <summary>
    /// Besides an empty and a cut-off file, the cases hold an array at the root, a key given twice
    /// and half a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"floor\": 2, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("{\"floor\": 2, \"floor\": 3}")]
    [InlineData("{\"name\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_save_before_it_is_used(string damage)
    {
        host.ExpectError("preferences.json");
        // The second save turns the first into the previous file, which is why 1 is expected once
        // the current file is damaged.
        Save(floor: 1);
        Save(floor: 2);

        // The second time shows that neither the good file nor the first damaged one was overwritten.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Stored, damage);
            Reopen();
            Assert.Equal(1, Preferences.GetInt("floor"));
            // The damaged file has been moved aside and cannot become the previous one, so 1 stays
            // there and the second pass reads 1 again, not 5.
            Save(floor: 5);
            Assert.Equal(damage, File.ReadAllText($"{Stored}.damaged-{time}"));
        }
    }

    [Theory]
    [InlineData("{\"floor\": 2, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("{\"floor\": 1, \"record\": \"edited by hand to be longer than any setting is, which the checksum sees\", \"~checksum\": \"0\"}")]
    public void A_damaged_previous_file_is_set_aside_too_and_not_replaced_without_a_word(string damage)
    {
        host.ExpectError("preferences.json.previous is damaged and was set aside as preferences.json.previous.damaged-1");
        Save(floor: 1);
        Save(floor: 2);
        File.WriteAllText($"{Stored}.previous", damage);

        Reopen();
        // The current file is sound and still gives 2, yet opening must examine the previous one
        // too, before the next save replaces it.
        Assert.Equal(2, Preferences.GetInt("floor"));
        Assert.False(File.Exists($"{Stored}.previous"));
        Save(floor: 3);
        Assert.Equal(damage, File.ReadAllText($"{Stored}.previous.damaged-1"));
        Assert.Contains("\"floor\": 2", File.ReadAllText($"{Stored}.previous"));
    }

    [Fact]
    public void A_group_whose_write_fails_is_taken_back()
    {
        host.ExpectError("could not be saved");
        Save(floor: 1);
        // A folder with this name blocks the write, so flushes fail until it is deleted.
        var obstacle = Directory.CreateDirectory(Stored + ".new");

        // False comes from the failed write, although the action itself returns true.
        Assert.False(Preferences.Attempt(() =>
        {
            Save(floor: 2);
            return true;
        }));
        Assert.Equal(1, Preferences.GetInt("floor"));
        Assert.False(Preferences.Group(() => Save(floor: 3)));
        Assert.False(Save(floor: 4));

        obstacle.Delete();
        Assert.True(Preferences.Group(() => Save(floor: 5)));
        Reopen();
        Assert.Equal(5, Preferences.GetInt("floor"));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole_and_the_next_flush_makes_up_for_it()
    {
        host.ExpectError("could not be saved");
        Save(floor: 1);
        var good = File.ReadAllText(Stored);
        var obstacle = Directory.CreateDirectory(Stored + ".new");

        Save(floor: 2);
        Assert.Equal(good, File.ReadAllText(Stored));

        obstacle.Delete();
        // Nothing is set again here: the 2 must have stayed in memory, still waiting to be
        // written.
        Preferences.Flush();
        Reopen();
        Assert.Equal(2, Preferences.GetInt("floor"));
    }

    [Fact]
    public void A_group_reaches_the_disk_as_one_write_or_not_at_all()
    {
        var disk = new MemoryPreferenceStorage();
        Preferences.Open(disk);

        Preferences.Group(() =>
        {
            Save(floor: 1);
            // The flushes in Save and the end of the inner group write nothing; only the end of
            // the outer group does.
            Preferences.Group(() => Save(floor: 2));
            Assert.Equal(0, disk.Writes);
        });
        Assert.Equal(1, disk.Writes);

        Assert.Throws<InvalidOperationException>(() => Preferences.Group(() =>
        {
            Save(floor: 3);
            throw new InvalidOperationException();
        }));
        // The exception takes 3 back in memory as well as keeping it from the disk.
        Assert.Equal((2, 2), (Preferences.GetInt("floor"), (int)disk.Read()["floor"]!));
    }

    [Fact]
    public void A_data_folder_serves_one_copy_of_the_game_at_a_time()
    {
        using (DataFolder.Open(folder.Location))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Open(folder.Location)).Message);
        }

        DataFolder.Open(folder.Location).Dispose();
        Assert.Contains("cannot be used", Assert.Throws<StartupException>(() => DataFolder.Open(folder["morvane.lock"])).Message);
    }

    static bool Save(int floor)
    {
        Preferences.SetInt("floor", floor);
        return Preferences.Flush();
    }

    void Reopen() => Preferences.Open(new PreferenceFile(Stored));
}
