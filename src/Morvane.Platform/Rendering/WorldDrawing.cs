/*
 * Keeps a list of live renderers and, on each draw, collects those in view, sorts them and draws
 * them. Live is in no useful order, since removal shuffles it, so the sort alone decides what
 * covers what. Visible is scratch space, emptied after each draw.
 */
namespace Morvane.Platform;

/// <summary>Draws the renderers that the main camera sees, back to front.</summary>
public static class WorldDrawing
{
    static readonly List<Renderer> Live = [];
    static readonly List<Entry> Visible = [];

    static WorldDrawing() => ProcessState.OnReset(Live.Clear);

    internal static void Add(Renderer renderer)
    {
        renderer.Slot = Live.Count;
        Live.Add(renderer);
    }

    /// <summary>
    /// Moves the last renderer into the freed slot, so nothing is searched or shifted; this relies
    /// on Slot matching the index in Live.
    /// </summary>
    internal static void Remove(Renderer renderer)
    {
        var last = Live[renderer.Slot] = Live[^1];
        last.Slot = renderer.Slot;
        Live.RemoveAt(Live.Count - 1);
    }

    public static void Draw(DrawList list)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // The view moves by whole pixels, so that the ground and what stands on it do not shimmer against each other.
        var toScreen = Matrix3x2.CreateScale(camera.PixelsPerUnit);
        toScreen.Translation = Vector2.Round(camera.WorldToScreen(Vector2.Zero));
        list.Background = camera.Background;

        // One pixel wider, as rounding the translation can shift the picture by up to half a
        // pixel.
        var view = camera.View.Grown(1 / camera.PixelsPerUnit);
        foreach (var renderer in Live)
        {
            if (renderer.Color.A > 0 && renderer.WorldBounds.Overlaps(view))
            {
                Visible.Add(new Entry(renderer.Transform.Depth, renderer));
            }
        }

        Visible.Sort();
        foreach (var entry in Visible)
        {
            Log.Guard((entry.Renderer, list, toScreen), static job => job.Renderer.Draw(job.list, job.toScreen));
        }

        Visible.Clear();
    }

    readonly record struct Entry(float Depth, Renderer Renderer) : IComparable<Entry>
    {
        /// <summary>
        /// Depth 5 comes before depth 2. Equal depths go by InstanceId, because the sort is not
        /// stable and they could otherwise swap between frames.
        /// </summary>
        public int CompareTo(Entry other) =>
            other.Depth.CompareTo(Depth) is not 0 and var order
                ? order
                : Renderer.InstanceId.CompareTo(other.Renderer.InstanceId);
    }
}
