using System.Text;

namespace Morvane.Platform;

/// <summary>The real network.</summary>
public sealed class NetworkTransport : IHttpTransport
{
    const int LongestReplyBytes = 16 << 20;

    // Made at the first request, on a worker: most runs never need it, and finding the system's proxy can take a while.
    static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = LongestReplyBytes });

    public Task<HttpReply> Send(HttpRequestMessage request, CancellationToken cancellation) => Task.Run(
        async () =>
        {
            using var response = await Client.Value.SendAsync(request, cancellation);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation);
            var date = response.Headers.NonValidated.TryGetValues("date", out var dates) ? dates.ToString() : null;
            return new HttpReply((int)response.StatusCode, Encoding.UTF8.GetString(body), date);
        },
        cancellation);
}
