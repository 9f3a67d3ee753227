namespace Morvane.Game.Tests;

/// <summary>A game that is connected to a stand-in server.</summary>
public abstract class OnlineTest : IDisposable
{
    protected const string Email = "ann+tower@example.com";

    protected OnlineTest() => Server.Connect();

    protected GameHost Host { get; } = new();

    protected StandInServer Server { get; } = new();

    public void Dispose()
    {
        Server.Dispose();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected int CodeOf(Func<BackupResultData, IEnumerator> request)
    {
        var result = new BackupResultData();
        Host.Complete(request(result));
        return result.resultCode;
    }
}
