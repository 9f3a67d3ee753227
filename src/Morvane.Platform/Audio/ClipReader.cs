namespace Morvane.Platform;

/// <summary>Decodes a clip from its start, frame by frame.</summary>
public sealed class ClipReader : IDisposable
{
    readonly Stream stream;
    readonly int frames;
    readonly bool stereo;
    readonly float[] left = new float[ClipFormat.BlockFrames];
    readonly float[] right;
    ClipFormat.History leftHistory;
    ClipFormat.History rightHistory;
    int position;

    internal ClipReader(Stream stream)
    {
        this.stream = stream;
        (frames, var channels) = ClipFormat.ReadHeader(stream);
        stereo = channels == 2;
        right = stereo ? new float[ClipFormat.BlockFrames] : left;
        Rewind();
    }

    public bool AtEnd => position >= frames;

    /// <summary>The next frame, left in X and right in Y; silence after the end.</summary>
    public Vector2 Read()
    {
        if (AtEnd)
        {
            return Vector2.Zero;
        }

        var index = position++ % ClipFormat.BlockFrames;
        if (index == 0)
        {
            ReadBlock(left, ref leftHistory);
            if (stereo)
            {
                ReadBlock(right, ref rightHistory);
            }
        }

        return new Vector2(left[index], right[index]);
    }

    public void Rewind()
    {
        stream.Position = ClipFormat.HeaderBytes;
        position = 0;
        leftHistory = ClipFormat.ReadHistory(stream);
        rightHistory = stereo ? ClipFormat.ReadHistory(stream) : default;
    }

    public void Dispose() => stream.Dispose();

    void ReadBlock(float[] samples, ref ClipFormat.History history)
    {
        Span<byte> block = stackalloc byte[ClipFormat.BlockBytes];
        stream.ReadExactly(block);
        ClipFormat.Decode(block, samples, ref history);
    }
}
