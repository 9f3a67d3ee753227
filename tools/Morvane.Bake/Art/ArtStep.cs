/*
 * Makes one bake job per atlas, listing the files it depends on and deferring the drawing until
 * the job runs with its output. Render picks the renderer by the first part of the atlas name and
 * checks the strip names; the contact sheet calls it as well.
 */
namespace Morvane.Bake;

/// <summary>Turns the drawings under assets/art into atlases.</summary>
public static class ArtStep
{
    public static IEnumerable<BakeJob> Jobs(string assets)
    {
        var folder = new ArtFolder(assets);
        return folder.Atlases.Select(atlas => new BakeJob(
            $"art/{atlas.Name}", folder.InputsOf(atlas), output => AtlasWriter.Write(atlas.Name, Render(folder, atlas), output)));
    }

    public static List<Strip> Render(ArtFolder folder, AtlasSource atlas)
    {
        var strips = new List<Strip>();
        var origins = new Dictionary<string, string>();
        foreach (var file in atlas.Files)
        {
            var drawing = new Drawing(folder, file);
            foreach (var strip in atlas.Name.Split('/')[0] switch
            {
                ArtFolder.Figures => new Figure(drawing).Render(),
                ArtFolder.Themes => Theme.Render(drawing),
                _ => Sheet.Render(drawing),
            })
            {
                // The manifest separates its fields by spaces, and the contact sheet joins atlas
                // and strip names with a slash.
                if (strip.Name.AsSpan().ContainsAny(" /"))
                {
                    throw new SourceException(file, 1, $"'{strip.Name}' has a space or a slash in its name");
                }

                // The game finds strips by name, so one name may occur only once per atlas, even
                // across files.
                if (!origins.TryAdd(strip.Name, file))
                {
                    throw new SourceException(file, 1, $"'{strip.Name}' is already drawn in {origins[strip.Name]}");
                }

                strips.Add(strip);
            }
        }

        return strips;
    }
}
