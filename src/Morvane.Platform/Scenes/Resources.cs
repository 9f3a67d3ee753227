namespace Morvane.Platform;

/// <summary>Templates, pictures and other assets that the game asks for by name.</summary>
public static class Resources
{
    static readonly Dictionary<string, object> Catalogue = [];

    // What each name asked for has been found to be, none included, until the catalogue changes.
    static readonly Dictionary<string, object?> Found = [];
    static readonly List<PendingLoad> Pending = [];

    static Resources() => ProcessState.OnReset(() =>
    {
        Catalogue.Clear();
        Found.Clear();
        Pending.Clear();
    });

    public static IEnumerable<string> Names => Catalogue.Keys;

    public static void Register(string name, object asset)
    {
        Catalogue.Add(name, asset);
        Found.Clear();
    }

    public static void Register(Template template) => Register(template.Name, template);

    /// <summary>None when the name is unknown or names an asset of another kind.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        if (!Found.TryGetValue(name, out var asset))
        {
            Found[name] = asset = Catalogue.GetValueOrDefault(name) ?? Art.FindResource(name);
        }

        return asset as T;
    }

    /// <summary>
    /// Whether the name has been loaded already, so that <see cref="Load"/> finds it at no cost, and with what: none when
    /// the name is unknown or names an asset of another kind.
    /// </summary>
    public static bool TryLoaded<T>(string name, out T? asset)
        where T : class
    {
        var found = Found.TryGetValue(name, out var loaded);
        asset = loaded as T;
        return found;
    }

    /// <summary>As <see cref="Load"/>, finished at the start of the next frame.</summary>
    public static ResourceLoad<T> LoadAsync<T>(string name)
        where T : class
    {
        var load = new ResourceLoad<T>(name);
        Pending.Add(load);
        return load;
    }

    internal static void FinishLoads()
    {
        foreach (var load in Pending)
        {
            load.Complete();
        }

        Pending.Clear();
    }
}

public abstract class PendingLoad : Operation
{
    private protected PendingLoad()
    {
    }

    internal abstract void Complete();
}

public sealed class ResourceLoad<T> : PendingLoad
    where T : class
{
    readonly string name;

    internal ResourceLoad(string name) => this.name = name;

    public T? Asset { get; internal set; }

    internal override void Complete()
    {
        Asset = Resources.Load<T>(name);
        Finish();
    }
}
