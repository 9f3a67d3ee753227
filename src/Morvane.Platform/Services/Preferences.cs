using System.Text.Json.Nodes;

namespace Morvane.Platform;

/// <summary>Where flushed preferences are kept between runs.</summary>
public interface IPreferenceStorage
{
    JsonObject Read();

    /// <summary>Keeps all of the values or, failing, none of them.</summary>
    /// <exception cref="IOException">The values could not be kept.</exception>
    void Write(JsonObject values);
}

/// <summary>Keeps what was flushed for as long as the object lives.</summary>
public sealed class MemoryPreferenceStorage : IPreferenceStorage
{
    JsonObject kept = [];

    public int Writes { get; private set; }

    public JsonObject Read() => kept.DeepClone().AsObject();

    public void Write(JsonObject values)
    {
        kept = values.DeepClone().AsObject();
        Writes++;
    }
}

/// <summary>
/// Texts and numbers by key. A change outlives the process only after a <see cref="Flush"/>. A value of another kind than
/// the one asked for reads as missing.
/// </summary>
public static class Preferences
{
    static IPreferenceStorage storage = new MemoryPreferenceStorage();
    static JsonObject values = [];
    static bool changed;
    static bool flushWanted;
    static int openGroups;

    static Preferences() => ProcessState.OnReset(() => Open(new MemoryPreferenceStorage()));

    public static void Open(IPreferenceStorage from)
    {
        (storage, values) = (from, from.Read());
        changed = flushWanted = IsBehind = false;
        openGroups = 0;
    }

    public static string[] Keys => [.. values.Select(entry => entry.Key)];

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") =>
        values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public static int GetInt(string key, int fallback = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out float number) && float.IsFinite(number) ? number : fallback;

    public static void SetString(string key, string value) => Set(key, JsonValue.Create(value));

    public static void SetInt(string key, int value) => Set(key, JsonValue.Create(value));

    /// <summary>JSON has no infinities, so they are kept as the nearest finite number, and NaN as 0.</summary>
    public static void SetFloat(string key, float value) =>
        Set(key, JsonValue.Create(float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue)));

    /// <returns>Whether the key was there.</returns>
    public static bool Delete(string key)
    {
        var removed = values.Remove(key);
        changed |= removed;
        return removed;
    }

    /// <summary>Whether the last write that was due failed: the storage is behind until a flush succeeds.</summary>
    public static bool IsBehind { get; private set; }

    /// <summary>Hands all changes to the storage. A failure is logged, and the next flush tries again.</summary>
    /// <returns>False while the storage is behind. Inside a group the write waits, and the group tells how it went.</returns>
    public static bool Flush()
    {
        flushWanted = openGroups > 0;
        if (flushWanted || !changed)
        {
            return !IsBehind;
        }

        try
        {
            storage.Write(values);
            changed = IsBehind = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            IsBehind = true;
            Log.Error($"the preferences could not be saved: {failure.Message}");
        }

        return !IsBehind;
    }

    /// <summary>
    /// Runs <paramref name="work"/> so that the flushes in it reach the storage as one, at its end. When it throws, or that
    /// write fails, every value is put back as it was. Groups nest.
    /// </summary>
    /// <returns>False when the values were put back.</returns>
    public static bool Group(Action work) => Attempt(() =>
    {
        work();
        return true;
    });

    /// <summary>A <see cref="Group"/> that is also taken back when <paramref name="work"/> answers false.</summary>
    public static bool Attempt(Func<bool> work)
    {
        var before = values.DeepClone().AsObject();
        var succeeded = false;
        openGroups++;
        try
        {
            succeeded = work();
        }
        finally
        {
            openGroups--;
            values = succeeded ? values : before;
            if (flushWanted && !Flush() && succeeded && openGroups == 0)
            {
                // What the storage refused must not look kept; what was waiting before the group still waits.
                (values, changed, succeeded) = (before, true, false);
            }
        }

        return succeeded;
    }

    static void Set(string key, JsonNode value)
    {
        values[key] = value;
        changed = true;
    }
}
