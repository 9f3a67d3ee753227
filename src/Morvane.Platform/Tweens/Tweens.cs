namespace Morvane.Platform;

/// <summary>Starts tweens and advances them once a frame. Each starts from the value that it finds when it is made.</summary>
public static class Tweens
{
    static readonly List<Tween> Running = [];

    static Tweens() => ProcessState.OnReset(Running.Clear);

    /// <summary>Hands eased progress to <paramref name="apply"/> for as long as <paramref name="target"/> exists.</summary>
    public static Tween Start(Entity? target, float duration, Action<float> apply)
    {
        var tween = new Tween(target, duration, apply);
        Running.Add(tween);
        return tween;
    }

    public static Tween Between(Entity? target, float from, float to, float duration, Action<float> set) =>
        Start(target, duration, t => set(float.Lerp(from, to, t)));

    public static Tween Between(Entity? target, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        Start(target, duration, t => set(Vector2.Lerp(from, to, t)));

    public static Tween Between(Entity? target, Color from, Color to, float duration, Action<Color> set) =>
        Start(target, duration, t => set(Color.Lerp(from, to, t)));

    /// <summary>A delayed call, which is dropped when <paramref name="target"/> is destroyed first.</summary>
    public static Tween After(Entity? target, float seconds, Action callback) =>
        Start(target, seconds, static _ => { }).Then(callback);

    public static void KillTweens(this Entity target)
    {
        foreach (var tween in Running)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public static void KillAll() => Running.ForEach(static tween => tween.Kill());

    /// <summary>Where a transform stands when no shake displaces it.</summary>
    internal static Vector3 RestPosition(Transform transform) =>
        Running.Find(tween => tween.Target == transform && tween is { IsDone: false, Origin: not null })?.Origin
            ?? transform.LocalPosition;

    internal static void Advance()
    {
        // One that a callback starts first moves on the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Log.Guard(Running[i], static tween => tween.Advance());
        }

        Running.RemoveAll(static tween => tween.IsDone);
    }
}
