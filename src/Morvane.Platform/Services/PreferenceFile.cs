using System.Text.Json;
using System.Text.Json.Nodes;

namespace Morvane.Platform;

/// <summary>Preferences as one JSON object in a file, with the previous good file beside it.</summary>
public sealed class PreferenceFile(string path) : IPreferenceStorage
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    string PreviousPath => path + ".previous";

    string NewPath => path + ".new";

    /// <exception cref="StartupException">A file is there and can be neither read nor set aside.</exception>
    public JsonObject Read()
    {
        try
        {
            if (ReadOrSetAside(path) is { } current)
            {
                return current;
            }

            if (ReadOrSetAside(PreviousPath) is not { } previous)
            {
                return [];
            }

            Log.Error($"no usable {Path.GetFileName(path)}: going on from the save before the last");
            return previous;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The saved games in {path} cannot be read: {failure.Message}");
        }
    }

    public void Write(JsonObject values)
    {
        using (var file = File.Create(NewPath))
        {
            using (var writer = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
            {
                values.WriteTo(writer);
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

    static JsonObject? ReadOrSetAside(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        if (Parse(File.ReadAllText(file)) is { } values)
        {
            return values;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(file, aside);
        Log.Error($"{Path.GetFileName(file)} is damaged and was set aside as {Path.GetFileName(aside)}");
        return null;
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
}
