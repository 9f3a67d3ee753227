namespace Morvane.Platform;

/// <summary>Templates, pictures and other assets that the game asks for by name.</summary>
public static class Resources
{
    static readonly Dictionary<string, object> Catalogue = [];
    static readonly List<Action> Pending = [];

    static Resources() => ProcessState.OnReset(() =>
    {
        Catalogue.Clear();
        Pending.Clear();
    });

    public static IEnumerable<string> Names => Catalogue.Keys;

    public static void Register(string name, object asset) => Catalogue.Add(name, asset);

    public static void Register(Template template) => Register(template.Name, template);

    /// <summary>None when the name is unknown or names an asset of another kind.</summary>
    public static T? Load<T>(string name)
        where T : class => (Catalogue.GetValueOrDefault(name) ?? Art.FindResource(name)) as T;

    /// <summary>As <see cref="Load"/>, finished at the start of the next frame.</summary>
    public static ResourceLoad<T> LoadAsync<T>(string name)
        where T : class
    {
        var load = new ResourceLoad<T>();
        Pending.Add(() =>
        {
            load.Asset = Load<T>(name);
            load.Finish();
        });
        return load;
    }

    internal static void FinishLoads()
    {
        Pending.ForEach(static finish => finish());
        Pending.Clear();
    }
}

public sealed class ResourceLoad<T> : Operation
    where T : class
{
    public T? Asset { get; internal set; }
}
