/*
 * Checks the synthesiser by the pitch it renders and the score reader by the strokes and
 * complaints it yields. Recipes and ScoreOf write their text to one temporary file and parse it.
 * That file is shared, so ScoreOf has to read the instruments before it overwrites them with the
 * score.
 */
namespace Morvane.Bake.Tests;

public sealed class SoundBakeTests : IDisposable
{
    const string Band = """
        whistle:
          sine x1
        """;

    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Theory]
    [InlineData("string", 40)]
    [InlineData("string", 69)]
    [InlineData("string", 86)]
    [InlineData("saw", 81)]
    [InlineData("sine", 57)]
    public void A_note_is_in_tune_to_a_few_cents(string wave, int note)
    {
        var samples = Recipes($"tested:\n  {wave} x1")["tested"].Render(note, held: 1);

        double Strength(int cents)
        {
            // The angle that a tone of this pitch turns through in one sample. Note 69 is 440 Hz
            // and 12 notes double it, so note 81 is 880 Hz; dividing by 100.0 keeps the fractions
            // of a note.
            var turn = Math.Tau * 440 * Math.Pow(2, (note - 69 + cents / 100.0) / 12) / Signal.Rate;
            // Turning each sample back or forth by that angle and adding up gives a long sum only
            // where the pitch matches, as in a single bin of a Fourier transform.
            return samples.Select((sample, i) => Complex.FromPolarCoordinates(sample, turn * i)).Aggregate(Complex.Add).Magnitude;
        }

        Assert.InRange(Enumerable.Range(-20, 41).MaxBy(Strength), -3, 3);
    }

    [Fact]
    public void A_held_figure_follows_the_chords_and_sections_follow_one_another()
    {
        var score = ScoreOf("""
            tempo 120 bar=4
            chords A  Am F | E7
            tune A    r:4 | r:4
            part whistle 0 E2  1 | . 3 7 v
            play A
            play A whistle
            """);

        // A is two bars of 4 steps, and two plays make 16 steps of a quarter second.
        Assert.Equal(4, score.Steps * score.StepSeconds);
        // Only the second play has the whistle, so its strokes begin at step 8. The held 1 sounds
        // A (45) and is struck again as F (41) when the chord changes at step 10; over E7, the 3,
        // 7 and v give 44, 50 and 35.
        Assert.Equal(
            [(8f, 45), (10, 41), (13, 44), (14, 50), (15, 35)],
            score.Strokes.Select(played => (played.Stroke.Start, played.Stroke.Note)));
    }

    [Theory]
    [InlineData("tune A C4:4 D4:3", "is not 8 steps")]
    [InlineData("tune A H4:8", "H4")]
    [InlineData("chords A Cx", "is not a chord")]
    [InlineData("part kazoo 0 tune", "kazoo")]
    [InlineData("tempo 90 hal=2", "unknown option")]
    [InlineData("play A", "needs chords")]
    public void A_mistake_in_a_score_is_reported_with_its_line(string line, string complaint)
    {
        var fault = Assert.Throws<SourceException>(() => ScoreOf($"# A piece\n{line}"));

        Assert.StartsWith($"{file}(2)", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    Dictionary<string, Recipe> Recipes(string text)
    {
        File.WriteAllText(file, text);
        return Recipe.Read(file);
    }

    Score ScoreOf(string text)
    {
        var instruments = Recipes(Band);
        File.WriteAllText(file, text);
        return new Score(file, instruments);
    }
}
