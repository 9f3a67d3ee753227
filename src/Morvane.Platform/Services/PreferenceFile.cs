using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Morvane.Platform;

/// <summary>
/// Preferences as one JSON object in a file, with the previous good file beside it. A checksum over the long values, which
/// are the records, shows damage that leaves the JSON whole; the short ones are settings, and may be edited by hand.
/// </summary>
public sealed class PreferenceFile(string path) : IPreferenceStorage
{
    const string ChecksumKey = "~checksum";
    const int LongestSetting = 63;

    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    string PreviousPath => path + ".previous";

    string NewPath => path + ".new";

    /// <exception cref="StartupException">A file is there and can be neither read nor set aside.</exception>
    public JsonObject Read()
    {
        try
        {
            var (current, previous) = (Load(path), Load(PreviousPath));

            // With no sound file to go back to, the records that can still be read are better than none.
            if (current is { IsSound: true } || (current is not null && previous is not { IsSound: true }))
            {
                // A damaged previous file would be replaced at the next write, and is kept aside instead.
                if (previous is not { IsSound: true })
                {
                    SetAside(PreviousPath);
                }

                return current.Values;
            }

            SetAside(path);
            if (previous is null)
            {
                SetAside(PreviousPath);
                return [];
            }

            Log.Error($"no usable {Path.GetFileName(path)}: going on from the save before the last");
            return previous.Values;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved games in {path} cannot be read: {failure.Message}");
        }
    }

    /// <summary>The file on disk stays as it was until the new one is whole; a half-written one is not left behind.</summary>
    public void Write(JsonObject values)
    {
        try
        {
            using (var file = File.Create(NewPath))
            {
                using (var writer = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
                {
                    var signed = values.DeepClone().AsObject();
                    signed[ChecksumKey] = Checksum(values);
                    signed.WriteTo(writer);
                }

                file.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                File.Replace(NewPath, path, PreviousPath);
            }
            else
            {
                File.Move(NewPath, path);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Discard(NewPath);
            throw;
        }
    }

    static void Discard(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Left for the next write, which starts the file anew.
        }
    }

    /// <summary>None for a file that is missing or is no JSON object. One without a checksum is taken on trust.</summary>
    static Contents? Load(string file)
    {
        if (!File.Exists(file) || Parse(File.ReadAllText(file)) is not { } values)
        {
            return null;
        }

        var stated = values[ChecksumKey]?.ToString();
        values.Remove(ChecksumKey);
        return new Contents(values, IsSound: stated is null || stated == Checksum(values));
    }

    static string Checksum(JsonObject values) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(
        from entry in values
        let text = entry.Value?.ToString()
        where text?.Length > LongestSetting
        select $"{entry.Key}={text}\n"))), 0, 16);

    static void SetAside(string file)
    {
        if (File.Exists(file))
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
            File.Move(file, aside);
            Log.Error($"{Path.GetFileName(file)} is damaged and was set aside as {Path.GetFileName(aside)}");
        }
    }

    static JsonObject? Parse(string text)
    {
        try
        {
            // Texts are decoded lazily; writing them out once finds a broken escape now instead of at the next flush.
            var values = JsonNode.Parse(text, documentOptions: Strict) as JsonObject;
            _ = values?.ToJsonString();
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    sealed record Contents(JsonObject Values, bool IsSound);
}
