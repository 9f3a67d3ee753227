namespace Morvane.Game;

/// <summary>A component that outlives every scene, for routines that must do the same. It is made on first use.</summary>
public abstract class RoutineHostBase<T> : Component
    where T : RoutineHostBase<T>, new()
{
    static T? _instance;

    static RoutineHostBase() => ProcessState.OnReset(() => _instance = null);

    public static T instance => _instance.OrNull() ?? create();

    protected abstract string objectName { get; }

    public static Routine GlobalStartCoroutine(IEnumerator routine) => instance.globalStartCoroutine(routine);

    public Routine globalStartCoroutine(IEnumerator routine) => StartRoutine(routine);

    protected override void OnCreate() => _instance = (T)this;

    static T create()
    {
        var host = new T();
        var carrier = new SceneObject(host.objectName);
        carrier.KeepAcrossLoads();
        return carrier.Add(host);
    }
}

/// <summary>Hosts floor jumps, sounds and other play that outlasts its starter.</summary>
public sealed class GlobalCoroutine : RoutineHostBase<GlobalCoroutine>
{
    protected override string objectName => "_GlobalCoroutine";
}

/// <summary>Hosts requests to the server.</summary>
public sealed class GlobalCoroutineKeeper : RoutineHostBase<GlobalCoroutineKeeper>
{
    protected override string objectName => "GlobalCoroutineKeeper";
}
