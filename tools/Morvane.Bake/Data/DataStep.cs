using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Morvane.Bake;

/// <summary>
/// Seals the configuration and the game's tables into envelopes: a 40-character prefix, then Base64 cipher text.
/// </summary>
public static class DataStep
{
    public static IEnumerable<BakeJob> Jobs(string assetsFolder) =>
        [SealConfiguration(ConfigurationFile(assetsFolder)), .. ItemData.Jobs(assetsFolder)];

    /// <summary>A job that writes the data file <paramref name="name"/>.</summary>
    /// <param name="keyMember">The member of the configuration that holds the key.</param>
    public static BakeJob Seal(
        string assetsFolder, string name, string keyMember, IEnumerable<string> inputs, Func<string> plainText)
    {
        var configuration = ConfigurationFile(assetsFolder);
        return new BakeJob($"data/{name}", [configuration, .. inputs], output =>
            output.Write($"data/{name}.txt", Envelope(plainText(), ReadKey(configuration, keyMember))));
    }

    static string ConfigurationFile(string assetsFolder) => Path.Combine(assetsFolder, "data", "configuration.json");

    static BakeJob SealConfiguration(string file) => new("data/configuration", [file], output =>
    {
        var json = JsonSerializer.Serialize(Parse(file));
        var keyTail = Digest(json)[^RecordEnvelope.configurationKeyHead.Length..];
        output.Write("data/configuration.txt", RecordEnvelope.sealConfiguration(Prefix(json), keyTail, json));
    });

    static string Envelope(string text, string key) => RecordEnvelope.seal(Prefix(text), key, text);

    // The prefix comes from the text, so that the same sources always bake to the same bytes.
    static string Prefix(string text) => Digest(text)[..RecordEnvelope.prefixLength];

    static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    static string ReadKey(string file, string member) =>
        Parse(file).TryGetProperty(member, out var value) && value.ToString() is { Length: 32 } key
            ? key
            : throw new SourceException(file, 1, $"\"{member}\" must be a key of 32 characters");

    static JsonElement Parse(string file)
    {
        try
        {
            return JsonElement.Parse(File.ReadAllText(file));
        }
        catch (JsonException failure)
        {
            throw new SourceException(file, (int)(failure.LineNumber ?? 0) + 1, "not valid JSON");
        }
    }
}
