/*
 * Reads line-based text on how parts hang together and move, and samples it frame by frame.
 * Include finds a rig file and hands its text to Read, which fills Parents, Moves and the private
 * rest move. Value then looks up one channel, falling back from the given move to rest. Each Read
 * lays over the ones before it, so the order of calls decides which setting holds.
 */
namespace Morvane.Bake;

/// <summary>How a figure's parts hang together and move; docs/art.md describes the text.</summary>
public sealed class Rig(ArtFolder folder)
{
    /// <summary>The part on which all others hang. Its joint is at the feet.</summary>
    public const string Root = "all";

    static readonly string[] Channels = ["x", "y", "turn", "scale", "wide", "tall", "alpha"];

    /// <summary>
    /// Holds the tracks that stand before the first 'move' line of a text. They serve a move that
    /// has no track of its own for a channel.
    /// </summary>
    readonly Move rest = new();

    public sealed class Move
    {
        public int Frames { get; set; } = 1;

        public float Rate { get; set; } = 12;

        public int KeyFrame { get; set; }

        /// <summary>By "part channel", or "back.part channel" for one view alone.</summary>
        public Dictionary<string, float[]> Tracks { get; } = [];
    }

    public OrderedDictionary<string, Move> Moves { get; } = [];

    public Dictionary<string, string> Parents { get; } = [];

    public float? Value(Move move, int frame, string view, string part, string channel)
    {
        // A track in the move itself wins over rest, even when only the one in rest is for this
        // view.
        var track = Track(move) ?? Track(rest);
        // The last frame lands on 1: with 5 frames, frame 2 samples at 2 / 4 = 0.5. Math.Max keeps
        // a move of one frame from dividing by zero.
        return track is null ? null : Keyframes.Sample(track, (float)frame / Math.Max(move.Frames - 1, 1));

        float[]? Track(Move of) =>
            of.Tracks.GetValueOrDefault($"{view}.{part} {channel}") ?? of.Tracks.GetValueOrDefault($"{part} {channel}");
    }

    /// <summary>Lays a rig file over what was read so far; false when there is none of that name.</summary>
    public bool Include(string name)
    {
        var file = folder.RigFile(name);
        if (File.Exists(file))
        {
            Read(File.ReadAllText(file), file, 1);
        }

        return File.Exists(file);
    }

    public void Read(string text, string file, int firstLine)
    {
        var move = rest;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            switch (Markup.Words(line.Split('#')[0]))
            {
                case []:
                    break;
                case ["hang", .. var parts, "on", var parent]:
                    Array.ForEach(parts, part => Parents[part] = parent);
                    break;
                case ["drop", var name]:
                    Moves.Remove(name);
                    break;
                case ["move", var name, .. var settings]:
                    // A known name goes on with the move it has, so a later text can change the
                    // rate and keep the tracks. A 'drop' before it gives an empty start.
                    move = Moves[name] = Moves.GetValueOrDefault(name) ?? new Move();
                    // The key is compared once the whole line is applied, so 'key 5 frames 8'
                    // passes in either order.
                    if (!settings.Chunk(2).All(setting => Apply(move, setting)) || move.KeyFrame >= move.Frames)
                    {
                        throw Fault("write 'move NAME frames N fps N key N', with the key among the frames");
                    }

                    break;
                case [var part, var channel, .. var words]
                    when Channels.Contains(channel) && Markup.ParseNumbers(words) is [_, ..] values:
                    move.Tracks[$"{part} {channel}"] = values;
                    break;
                default:
                    throw Fault($"expected 'hang', 'move', 'drop' or 'PART {string.Join('|', Channels)} NUMBERS'");
            }

            SourceException Fault(string problem) => new(file, firstLine + index, problem);
        }
    }

    static bool Apply(Move move, string[] setting)
    {
        switch (setting[0], Markup.ParseNumbers(setting[1..]))
        {
            // The range is checked before the cast cuts off a fraction, so 2.9 becomes 2 frames
            // and the count stays at least 1.
            case ("frames", [>= 1 and var frames]):
                move.Frames = (int)frames;
                return true;
            case ("fps", [> 0 and var rate]):
                move.Rate = rate;
                return true;
            case ("key", [>= 0 and var key]):
                move.KeyFrame = (int)key;
                return true;
            default:
                return false;
        }
    }
}
