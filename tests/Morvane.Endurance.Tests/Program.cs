using Morvane.Endurance;

// Saves into the given data folder until it is killed, and prints the number of each save that is on the disk.
using var host = new GameHost(dataFolder: args[0]);
for (var save = Ledger.Read() + 1; ; save++)
{
    Ledger.Write(save);
    Console.WriteLine(save);
}
