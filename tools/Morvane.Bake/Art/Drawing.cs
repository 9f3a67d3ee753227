using System.Xml.Linq;

namespace Morvane.Bake;

/// <summary>An SVG source laid over the ones it extends: a later element replaces an earlier one of the same id.</summary>
public sealed class Drawing
{
    readonly List<XElement> layers = [];
    readonly Dictionary<string, XElement> elements = [];
    readonly Lazy<ILookup<string?, XElement>> shared;

    public Drawing(ArtFolder folder, string file)
    {
        Folder = folder;
        AddLayers(file, []);
        var common = Palette.Empty.With(File.Exists(folder.PaletteFile) ? File.ReadAllText(folder.PaletteFile) : null);
        Palette = layers.Aggregate(common, (palette, layer) => palette.With(layer.Text("data-colors")));
        foreach (var element in layers.SelectMany(Named))
        {
            elements[element.Text("id")!] = element;
        }

        shared = new(() => folder.SharedDrawings.Select(Markup.Load).SelectMany(Named).ToLookup(element => element.Text("id")));
    }

    public ArtFolder Folder { get; }

    public Palette Palette { get; }

    /// <summary>The root elements, from the deepest base to the file itself.</summary>
    public IReadOnlyList<XElement> Layers => layers;

    /// <summary>The top-level groups.</summary>
    public IEnumerable<XElement> Pictures => Overlay(layers);

    /// <summary>The containers' groups, later ones replacing earlier ones in place. An empty group strikes one out.</summary>
    public static IEnumerable<XElement> Overlay(IEnumerable<XElement> containers) => containers
        .SelectMany(container => container.Elements())
        .Where(element => element.Name.LocalName is "g" or "use")
        .GroupBy(element => element.Text("id") ?? throw element.Fault("this group needs an id"))
        .Select(versions => versions.GroupBy(element => element.Parent).FirstOrDefault(file => file.Count() > 1) is { } twice
            ? throw twice.Last().Fault($"'{versions.Key}' is drawn twice")
            : versions.Last())
        .Where(element => element.HasElements || element.Name.LocalName == "use");

    /// <summary>What decides a setting: <paramref name="element"/> if it has it, else the last root that does.</summary>
    public XElement Setting(string attribute, XElement? element = null) =>
        layers.Append(element).LastOrDefault(holder => holder?.Attribute(attribute) is not null) ?? layers[^1];

    public float? Number(string attribute, XElement? element = null) => Setting(attribute, element).Number(attribute);

    public float[]? Numbers(string attribute, int count, XElement? element = null) =>
        Setting(attribute, element).Numbers(attribute, count);

    /// <summary>Looks here first and then in the shared drawings.</summary>
    public XElement Find(string id, XElement user) =>
        elements.GetValueOrDefault(id) ?? shared.Value[id].FirstOrDefault() ?? throw user.Fault($"nothing has the id '{id}'");

    static IEnumerable<XElement> Named(XElement root) => root.Descendants().Where(element => element.Attribute("id") is not null
        && element.Parent!.Text("id") is not (Figure.Front or Figure.Back));

    void AddLayers(string file, string[] heirs)
    {
        var root = Markup.Load(file);
        foreach (var name in Markup.Words(root.Text("data-extends")))
        {
            var found = Folder.FindBase(name, file) ?? throw root.Fault($"there is no drawing '{name}' to extend");
            AddLayers(heirs.Contains(found) ? throw root.Fault($"'{name}' extends itself") : found, [.. heirs, file]);
        }

        if (layers.All(layer => layer.File() != file))
        {
            layers.Add(root);
        }
    }
}
