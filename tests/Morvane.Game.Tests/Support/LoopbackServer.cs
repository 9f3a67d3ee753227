using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Morvane.Game.Tests;

public sealed record ServerRequest(string Method, string Path, NameValueCollection Form);

/// <summary>
/// A web server on this machine, written on bare sockets so that it can also misbehave. A reply is the body of a 200
/// answer, or one of the constants, or a whole answer that starts with "HTTP/".
/// </summary>
public class LoopbackServer : IHttpTransport, IDisposable
{
    public const string Silence = "(silence)";
    public const string HangUp = "(hang up)";
    public const string Status500 = "HTTP/1.1 500 Broken\r\nContent-Length: 1\r\nConnection: close\r\n\r\n0";
    public const string CutShort = "HTTP/1.1 200 OK\r\nContent-Length: 900\r\nConnection: close\r\n\r\n0";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly NetworkTransport network = new();
    readonly ConcurrentBag<TcpClient> keptWaiting = [];
    readonly Thread thread;
    TaskCompletionSource fellSilent = new();

    public LoopbackServer()
    {
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        thread = new Thread(Serve) { IsBackground = true };
        thread.Start();
    }

    public string Url { get; }

    public ConcurrentQueue<ServerRequest> Requests { get; } = [];

    /// <summary>By path; they take the place of what the server would have answered.</summary>
    public ConcurrentDictionary<string, string> Replies { get; } = [];

    /// <summary>
    /// Goes over the real network, but holds the frame until the server has answered or chosen not to: the headless clock
    /// runs so fast that any real reply would come too late.
    /// </summary>
    public Task<HttpReply> Send(HttpRequestMessage request, CancellationToken cancellation)
    {
        fellSilent = new TaskCompletionSource();
        var exchange = network.Send(request, cancellation);
        Task.WaitAny([exchange, fellSilent.Task], Patience);
        return exchange;
    }

    public void Dispose()
    {
        listener.Stop();
        thread.Join();
        keptWaiting.ToList().ForEach(client => client.Dispose());
        GC.SuppressFinalize(this);
    }

    protected virtual string Answer(ServerRequest request) => "";

    static ServerRequest Read(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.ASCII);
        var start = reader.ReadLine()!.Split(' ');
        char[] body = [];
        while (reader.ReadLine() is { Length: > 0 } header)
        {
            body = header.Split(": ") is ["Content-Length", var length] ? new char[int.Parse(length)] : body;
        }

        var form = body.Length == 0 ? "" : new string(body, 0, reader.ReadBlock(body));
        return new ServerRequest(start[0], start[1], HttpUtility.ParseQueryString(form));
    }

    void Serve()
    {
        try
        {
            while (true)
            {
                Serve(listener.AcceptTcpClient());
            }
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
            // Disposing stops the listener, which is how this thread ends.
        }
    }

    void Serve(TcpClient client)
    {
        var request = Read(client.GetStream());
        Requests.Enqueue(request);
        var reply = Replies.GetValueOrDefault(request.Path) ?? Answer(request);
        if (reply == Silence)
        {
            keptWaiting.Add(client);
            fellSilent.SetResult();
            return;
        }

        var head = $"HTTP/1.1 200 OK\r\nContent-Length: {Encoding.UTF8.GetByteCount(reply)}\r\nConnection: close\r\n\r\n";
        client.GetStream().Write(Encoding.UTF8.GetBytes(reply == HangUp ? "" : reply.StartsWith("HTTP/") ? reply : head + reply));
        client.Dispose();
    }
}
