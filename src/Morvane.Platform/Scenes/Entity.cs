using System.Diagnostics.CodeAnalysis;

namespace Morvane.Platform;

/// <summary>Something in a scene that can be destroyed: an object or one of its components.</summary>
public abstract class Entity
{
    static int lastId;

    public int InstanceId { get; } = ++lastId;

    /// <summary>
    /// Plain fields stay readable afterwards; ask <see cref="Existence.Exists"/> before relying on a reference.
    /// </summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>
    /// Destroys this at the end of the frame, or of the frame in which <paramref name="delay"/> game seconds are over.
    /// </summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    public abstract void DestroyNow();
}

/// <summary>The one test for "missing": never set, or destroyed since.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>For use with <c>?.</c> and <c>??</c>, which know nothing of destruction.</summary>
    public static T? OrNull<T>(this T? entity)
        where T : Entity => entity.Exists() ? entity : null;
}
