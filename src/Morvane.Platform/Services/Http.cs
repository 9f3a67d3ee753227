namespace Morvane.Platform;

/// <param name="Date">The "date" header as it came, if it came.</param>
public sealed record HttpReply(int Status, string Text, string? Date = null);

/// <summary>Carries a request to a server. It may work on other threads; a request that gets no whole reply faults.</summary>
public interface IHttpTransport
{
    Task<HttpReply> Send(HttpRequestMessage request, CancellationToken cancellation);
}

/// <summary>A request under way. It ends at the start of a later frame; disposing gives it up.</summary>
public sealed class HttpRequest : Operation, IDisposable
{
    readonly CancellationTokenSource cancellation = new();
    readonly double deadline = Time.PreciseUnscaledNow + Http.TimeoutSeconds;
    readonly Task<HttpReply> exchange;

    internal HttpRequest(Func<CancellationToken, Task<HttpReply>> send) => exchange = send(cancellation.Token);

    /// <summary>None while waiting, and after a connection error.</summary>
    public HttpReply? Reply { get; private set; }

    /// <summary>Why a request that is done has no reply.</summary>
    public string? Error { get; private set; }

    public void Dispose() => Fail("the request was given up");

    internal void Poll()
    {
        if (!IsDone && exchange.IsCompletedSuccessfully)
        {
            Reply = exchange.Result;
            Finish();
        }
        else if (exchange.IsCompleted)
        {
            Fail(exchange.Exception?.GetBaseException().Message ?? "the request was cancelled");
        }
        else if (Time.PreciseUnscaledNow >= deadline)
        {
            Fail("the server did not answer in time");
        }
    }

    void Fail(string error)
    {
        if (!IsDone)
        {
            Error = error;
            Finish();
            cancellation.Cancel();
        }
    }
}

/// <summary>
/// Web requests, polled once a frame. Addresses under ".invalid" stand for a server that was never configured: they never
/// reach the network and fail at once, but for <see cref="DeviceClockUrl"/>, which answers with the device's own date.
/// </summary>
public static class Http
{
    public const string DeviceClockUrl = "https://clock.morvane.invalid/";
    public const double TimeoutSeconds = 30;

    static readonly List<HttpRequest> Pending = [];

    static Http() => ProcessState.OnReset(() =>
    {
        Pending.ForEach(static request => request.Dispose());
        Pending.Clear();
        Transport = null;
    });

    /// <summary>None is a device without a network.</summary>
    public static IHttpTransport? Transport { get; set; }

    public static HttpRequest Get(string url) => Start(HttpMethod.Get, url);

    public static HttpRequest Head(string url) => Start(HttpMethod.Head, url);

    /// <summary>Posts a URL-encoded form with its fields in the given order.</summary>
    public static HttpRequest Post(string url, params IEnumerable<(string Name, string Value)> form) =>
        Start(
            HttpMethod.Post, url, new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value))));

    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    /// <summary>Whether the address names a server that somebody runs, and is no stand-in for one.</summary>
    public static bool IsConfigured(string url) =>
        IsWebAddress(url) && !new Uri(url).Host.EndsWith(".invalid", StringComparison.Ordinal);

    internal static void Poll()
    {
        Pending.ForEach(static request => request.Poll());
        Pending.RemoveAll(static request => request.IsDone);
    }

    static HttpRequest Start(HttpMethod method, string url, HttpContent? content = null)
    {
        var request = new HttpRequest(async cancellation =>
        {
            if (url == DeviceClockUrl)
            {
                return new HttpReply(200, "", Device.UtcNow.ToString("R"));
            }

            if (!IsConfigured(url) || Transport is null)
            {
                throw new HttpRequestException(IsConfigured(url) ? "there is no network" : "no server is configured");
            }

            using var message = new HttpRequestMessage(method, url) { Content = content };
            return await Transport.Send(message, cancellation).ConfigureAwait(false);
        });
        Pending.Add(request);
        return request;
    }
}
