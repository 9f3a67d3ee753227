using System.Text.Json;

namespace Morvane.Platform;

public enum ConfigOrigin
{
    /// <summary>No server answered; every getter gives its fallback.</summary>
    Default,
    Remote,
}

/// <summary>Switches that a server hands out as one JSON object. Anyone may read it, so there is nothing to sign in to.</summary>
public sealed class RemoteConfig
{
    readonly JsonElement values;

    RemoteConfig(JsonElement values) => this.values = values;

    public ConfigOrigin Origin => values.ValueKind == JsonValueKind.Object ? ConfigOrigin.Remote : ConfigOrigin.Default;

    /// <summary>A routine that asks <paramref name="url"/> and hands over what came of it, whatever that is.</summary>
    /// <param name="attributes">Records whose properties go into the query, for a server that answers by audience.</param>
    public static IEnumerator Fetch(string url, Action<RemoteConfig> completed, params object[] attributes)
    {
        var query = string.Join('&', attributes
            .SelectMany(record => JsonSerializer.SerializeToElement(record).EnumerateObject())
            .Select(attribute => $"{attribute.Name}={Uri.EscapeDataString(attribute.Value.ToString())}"));
        using var request = Http.Get(query == "" ? url : $"{url}{(url.Contains('?') ? '&' : '?')}{query}");
        yield return request;
        completed(new RemoteConfig(request.Reply is { Status: 200 } reply ? Parse(reply.Text) : default));
    }

    public int GetInt(string name, int fallback = 0) =>
        Find(name) is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number) ? number : fallback;

    public string GetString(string name, string fallback = "") =>
        Find(name) is { ValueKind: JsonValueKind.String } value ? value.ToString() : fallback;

    static JsonElement Parse(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            Log.Warning("the remote configuration is not JSON");
            return default;
        }
    }

    JsonElement Find(string name) =>
        Origin == ConfigOrigin.Remote && values.TryGetProperty(name, out var value) ? value : default;
}
