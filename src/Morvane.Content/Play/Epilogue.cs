namespace Morvane.Content;

/// <summary>The words that close the story. They pass over the stage, under the interface, and take no touches.</summary>
static class Epilogue
{
    const int Verses = 7;
    const float VerseSeconds = 7;

    /// <summary>It plays from its start each time that it is shown, and then leaves the view to the music.</summary>
    public static SceneObject Add(Scene scene)
    {
        var canvas = scene.AddCanvas("Epilogue", order: -1);
        var band = canvas.Tint("Band", Palette.Plum.WithAlpha(0.8f)).Top(250, 250).Object;
        (SceneObject?, float)[] verses =
            [.. Enumerable.Range(1, Verses).Select(number => (Line($"verse{number}", TextStyle.Heading), VerseSeconds))];
        canvas.Add(new Phases { Steps = [.. verses, (Line("the_end", TextStyle.Title), 0)] });
        canvas.Add(new Phases { Steps = [(band, (Verses + 2) * VerseSeconds), (null, 0)] });
        return canvas;

        SceneObject Line(string key, TextStyle style) =>
            band.Text(key, $"epilogue.{key}", style).Inset(60, 20, 60, 20).Hidden().Object
            .Add(new TextAnimator { Duration = 1.4f, StartOffset = new Vector2(0, 16) }).Object;
    }
}
