/*
 * Checks that a save outlives a killed process, a damaged file and a disk that refuses the write.
 * Each test gets its own instance, and so its own temporary folder and a Random seeded alike. The
 * first two write through Ledger and then call ReadBack, which resets the process state and mounts
 * the folder again, so that the number comes from the files and not from memory. The third plays a
 * real game and restarts it instead.
 */
using System.Diagnostics;

namespace Morvane.Endurance;

public sealed class SaveTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly Random random = new(1);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_process_killed_while_it_saves_comes_back_with_that_save_or_the_one_before()
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        for (var kills = 0; kills < 25; kills++)
        {
            using var saver = Process.Start(
                new ProcessStartInfo(
                    dotnet, [typeof(Ledger).Assembly.Location, folder.Location])
                { RedirectStandardOutput = true })!;
            // Waits until one save has been confirmed, so that the kill cannot come before there
            // is anything to lose. The number is also the fallback when no further full line was
            // printed.
            var first = saver.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(40));
            saver.Kill();
            saver.WaitForExit();
            // The kill can cut the last number short, so whatever follows the last line break is
            // dropped: "5\n6\n7" gives 6.
            var confirmed = int.Parse(saver.StandardOutput.ReadToEnd().Split('\n')[..^1].LastOrDefault(first!));

            // The saver writes before it prints, so the kill may fall between the two and leave a
            // save one higher than the last number printed. The next round goes on from there in
            // the same folder.
            Assert.InRange(ReadBack(), confirmed, confirmed + 1);
        }
    }

    [Fact]
    public void A_file_that_is_cut_short_or_garbled_anywhere_costs_at_most_the_last_save()
    {
        using (new GameHost(dataFolder: folder.Location))
        {
            Array.ForEach([1, 2, 3], Ledger.Write);
        }

        var file = Path.Combine(folder.Location, "preferences.json");
        var (whole, previous) = (File.ReadAllBytes(file), File.ReadAllBytes(file + ".previous"));
        for (var trial = 0; trial < 300; trial++)
        {
            var (damaged, place) = (whole.ToArray(), random.Next(whole.Length));
            switch (trial % 3)
            {
                // The place is always below the length, so at least one byte is lost, and a place
                // of 0 leaves an empty file.
                case 0:
                    damaged = damaged[..place];
                    break;
                case 1:
                    // Exactly one bit is flipped, so the byte is sure to differ.
                    damaged[place] ^= (byte)(1 << random.Next(8));
                    break;
                default:
                    random.NextBytes(damaged.AsSpan(place, Math.Min(40, whole.Length - place)));
                    break;
            }

            File.WriteAllBytes(file, damaged);
            // The older copy is put back for each trial, so that nothing the read before did to it
            // carries over.
            File.WriteAllBytes(file + ".previous", previous);

            // Save 3 comes back if the damage did no harm, and save 2 if the older copy had to
            // stand in.
            Assert.InRange(ReadBack(), 2, 3);
        }
    }

    [Theory]
    [InlineData("preferences.json.new")]
    [InlineData("preferences.json.previous")]
    public void A_save_that_does_not_reach_the_disk_never_says_saved_and_loses_nothing(string obstacle)
    {
        var file = Path.Combine(folder.Location, "preferences.json");
        var blocked = Path.Combine(folder.Location, obstacle);
        using var game = new GameHost(dataFolder: folder.Location);
        game.ExpectError("could not be saved");
        var id = game.StartInArena().id;
        var before = File.ReadAllBytes(file);

        // A write through the link finds no space left on the device; a folder cannot be replaced by a file.
        if (obstacle.EndsWith(".new"))
        {
            File.CreateSymbolicLink(blocked, "/dev/full");
        }
        else
        {
            File.Delete(blocked);
            Directory.CreateDirectory(blocked);
        }

        Play.Hero.stats.gold.write(77);
        game.GoTo(Arena.Annex);
        Assert.Equal(Texts.Get("hud.save_failed").current, Toast());
        Assert.Equal(before, File.ReadAllBytes(file));
        Assert.False(File.Exists(file + ".new"));

        // Only the folder has to be cleared away here: with the other obstacle, the assertion
        // above has shown that the link is already gone.
        if (Directory.Exists(blocked))
        {
            Directory.Delete(blocked);
        }

        game.Run(3);
        game.GoTo(Arena.Name);
        Assert.Equal(Texts.Get("hud.saved").current, Toast());
        // Reading after a restart shows that the gold from the failed save reached the disk with
        // the later one.
        game.Restart();
        Assert.Equal(77, Gatekeeper.loadCharacterData(id)!.gold);
    }

    // Damage is reported in the log, which is not what these tests are about.
    static string Toast() => string.Concat(
        UISavedToastController.instance.Object.GetAllInChildren<Label>().Select(caption => caption.Text));

    int ReadBack()
    {
        ProcessState.Reset();
        using var data = DataFolder.Open(folder.Location);
        data.Mount();
        Gatekeeper.defStandard();
        return Ledger.Read();
    }
}
