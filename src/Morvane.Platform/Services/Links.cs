namespace Morvane.Platform;

/// <summary>Opens web pages, store pages and new mails outside the game.</summary>
public static class Links
{
    static Links() => ProcessState.OnReset(() => Opener = null);

    /// <summary>Set by the host. It must hand the URL to the system's opener as it is, never through a shell.</summary>
    public static Action<string>? Opener { get; set; }

    public static bool CanOpen(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto" or "market";

    public static void Open(string url)
    {
        if (CanOpen(url))
        {
            Opener?.Invoke(url);
        }
        else
        {
            Log.Warning($"not a link that can be opened: {url}");
        }
    }
}
