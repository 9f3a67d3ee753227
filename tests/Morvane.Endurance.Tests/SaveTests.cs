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
            var first = saver.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(40));
            saver.Kill();
            saver.WaitForExit();
            var confirmed = int.Parse(saver.StandardOutput.ReadToEnd().Split('\n')[..^1].LastOrDefault(first!));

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
                case 0:
                    damaged = damaged[..place];
                    break;
                case 1:
                    damaged[place] ^= (byte)(1 << random.Next(8));
                    break;
                default:
                    random.NextBytes(damaged.AsSpan(place, Math.Min(40, whole.Length - place)));
                    break;
            }

            File.WriteAllBytes(file, damaged);
            File.WriteAllBytes(file + ".previous", previous);

            Assert.InRange(ReadBack(), 2, 3);
        }
    }

    // Damage is reported in the log, which is not what these tests are about.
    int ReadBack()
    {
        ProcessState.Reset();
        using var data = DataFolder.Open(folder.Location);
        data.Mount();
        Gatekeeper.defStandard();
        return Ledger.Read();
    }
}
