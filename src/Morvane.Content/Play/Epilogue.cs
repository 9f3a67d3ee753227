namespace Morvane.Content;

/// <summary>The words that close the story. They pass over the stage, under the interface, and take no touches.</summary>
static class Epilogue
{
    const int Verses = 7;

    /// <summary>It plays from its start each time that it is shown, and lasts as long as the piece of music.</summary>
    public static SceneObject Add(Scene scene, string piece)
    {
        var canvas = scene.AddCanvas("Epilogue", order: -1);
        var band = canvas.Tint("Band", Palette.Plum.WithAlpha(0.8f)).Top(250, 250).Object;
        var seconds = Sounds.Music(piece).Length / (Verses + 1);
        (SceneObject?, float)[] verses = [.. Enumerable.Range(1, Verses).Select(number => (Line($"verse{number}", TextStyle.Heading), seconds))];
        canvas.Add(new Phases { Steps = [.. verses, (Line("the_end", TextStyle.Title), 0)] });
        return canvas;

        SceneObject Line(string key, TextStyle style) => band.Text(key, $"epilogue.{key}", style).Inset(60, 20, 60, 20).Hidden().Object
            .Add(new TextAnimator { Duration = 1.4f, StartOffset = new Vector2(0, 16) }).Object;
    }
}
