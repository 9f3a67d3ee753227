/*
 * Works out angles and turns, and makes random bytes, hashes and primes. SignedAngle is the base
 * of the direction code: VectorToDir4 cuts its result into quadrants, and SmoothRotateTo derives
 * the shorter turn from it. The byte and number methods share one generator, created by getRandom
 * on first use and dropped on a process reset, while RandomOnUnitCircle2D draws from Rng.
 */
using System.Security.Cryptography;
using System.Text;

namespace Morvane.Game;

/// <summary>Directions in the slanted view, and the generator for byte strings, which is apart from the game's rolls.</summary>
public static class Mathfx
{
    static Random? _random;

    static Mathfx() => ProcessState.OnReset(() => _random = null);

    public static bool isRandomCreated => _random is not null;

    /// <summary>Degrees from 0 to 360, clockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to)
    {
        var lengths = from.LengthSquared() * to.LengthSquared();
        // Vectors too short to have a direction give 0 instead of a division by zero. The clamp is
        // needed because rounding can push the cosine just past 1, where Acos returns NaN.
        var angle = lengths < 1e-30f ? 0 : MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / MathF.Sqrt(lengths), -1, 1)) * 57.29578f;
        // A positive cross product means the target lies counter-clockwise, so the clockwise way
        // is the rest of the circle: from (1, 0) to (0, 1) is 270, to (0, -1) is 90. If the angle
        // rounds to 0 here, the result is exactly 360, which VectorToDir4 answers with
        // zeroDirResult.
        return from.X * to.Y - from.Y * to.X > 0 ? 360 - angle : angle;
    }

    /// <summary>The diagonal quadrant: 1 up-left, 2 up-right, 3 down-right, 4 down-left.</summary>
    public static int VectorToDir4(Vector2 dirV, int zeroDirResult) =>
        dirV.LengthSquared() > 0 && SignedAngle(-Vector2.UnitX, dirV) is < 360 and var angle
            ? (int)angle / 90 + 1
            : zeroDirResult;

    public static int VectorToDir4(Vector3 dirV, int zeroDirResult) => VectorToDir4(dirV.XY, zeroDirResult);

    /// <summary>
    /// Up is up-left, Right up-right, Left down-left, and any other state down-right. The slopes
    /// are half as high as wide; (0.5, 0.25) normalizes to about (0.89, 0.45).
    /// </summary>
    public static Vector2 characterDirection(CharacterAnimationController.DirectionState dir) => Vector2.Normalize(dir switch
    {
        CharacterAnimationController.DirectionState.Up => new Vector2(-0.5f, 0.25f),
        CharacterAnimationController.DirectionState.Right => new Vector2(0.5f, 0.25f),
        CharacterAnimationController.DirectionState.Left => new Vector2(-0.5f, -0.25f),
        _ => new Vector2(0.5f, -0.25f),
    });

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees) => v.Rotated(degrees);

    /// <summary>One smoothed step of the shorter turn towards <paramref name="to"/>.</summary>
    public static Vector2 SmoothRotateTo(
        Vector2 v, Vector2 to, ref float rotVelocity, float smoothTime, float rotSpeedMax, float delta)
    {
        var clockwise = SignedAngle(v, to);
        if (clockwise == 0)
        {
            return v;
        }

        // Rotated takes counter-clockwise degrees, hence the sign: 90 clockwise becomes -90, and
        // 270 becomes 90. Exactly 180 turns counter-clockwise.
        var turn = clockwise < 180 ? -clockwise : 360 - clockwise;
        // The caller must keep rotVelocity between steps, since the smoothing continues from it.
        return v.Rotated(Geometry.SmoothDamp(0, turn, ref rotVelocity, smoothTime, rotSpeedMax, delta));
    }

    public static Vector2 ReflectDirection(Vector2 dir, Vector2 hitNormal) => Vector2.Reflect(dir, hitNormal).Normalized;

    public static Vector2 RandomOnUnitCircle2D(float radius = 1) => Rng.InsideUnitCircle.Normalized * radius;

    public static Random getRandom() => _random ??= new Random();

    /// <summary>
    /// The upper bound is excluded, and a min_ above max_ throws.
    /// </summary>
    public static int Random(int min_, int max_) => getRandom().Next(min_, max_);

    public static void Random(byte[] buffer_) => getRandom().NextBytes(buffer_);

    /// <summary>Two lower-case hexadecimal digits a byte.</summary>
    public static string makeRandomText(int byteCount_) => Convert.ToHexStringLower(randomBytes(byteCount_));

    /// <summary>
    /// Uses all 64 bits, so negative values occur, whereas fullLongRandomSeed yields none.
    /// </summary>
    public static long fullLongRandom() => BitConverter.ToInt64(randomBytes(sizeof(long)));

    public static long fullLongRandomSeed() => getRandom().NextInt64();

    public static string SHA1Hash(string text_) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text_)));

    /// <summary>Always starts with 2, however small <paramref name="end"/> is.</summary>
    public static List<int> PrimeNumbers(int end)
    {
        List<int> primes = [2];
        // The counter is long because an int would overflow past an end of int.MaxValue and the
        // loop would not finish.
        for (long odd = 3; odd <= end; odd += 2)
        {
            var root = (int)Math.Sqrt(odd);
            // Primes up to and including the root suffice: 25 has root 5 and is rejected by 5
            // itself. For 3 the root is 1, so no prime is tried and it is added.
            if (primes.TakeWhile(prime => prime <= root).All(prime => odd % prime != 0))
            {
                primes.Add((int)odd);
            }
        }

        return primes;
    }

    static byte[] randomBytes(int count)
    {
        var bytes = new byte[count];
        Random(bytes);
        return bytes;
    }
}
