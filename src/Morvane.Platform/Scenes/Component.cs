namespace Morvane.Platform;

/// <summary>Called once a frame.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Called once a fixed step, before the physics.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>Called once a frame, after updates, routines and tweens.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created and enabled inside the call that first makes its
/// object active, and started later, before its first update, so that its creator can set fields in between.
/// </summary>
public abstract class Component : Entity
{
    bool enabled = true;
    bool created;
    bool dying;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The transform of an object that was made with a rectangle.</summary>
    public RectTransform RectTransform => Object.RectTransform;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Counts the times this was switched on or off, which tells a stale callback entry from the live one.</summary>
    internal int Epoch { get; private set; }

    /// <summary>Counts the times its routines were stopped, which tells a stale routine from a live one.</summary>
    internal int RoutineEpoch { get; private set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Runs the routine up to its first wait. It ends with this component, or when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    public sealed override void DestroyNow()
    {
        if (!dying)
        {
            Die();
            MarkDestroyed();
            Object.Remove(this);
        }
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void Create()
    {
        if (!created && !dying && Object.ActiveInHierarchy)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }
    }

    /// <summary>Brings <see cref="IsActiveAndEnabled"/> in line with the switches of the component and its object.</summary>
    internal void Refresh()
    {
        var wanted = created && enabled && !dying && Object.ActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = wanted;
        Epoch++;
        if (wanted)
        {
            Callbacks.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Start()
    {
        Started = true;
        Callbacks.Enlist(this);
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Die()
    {
        if (dying)
        {
            return;
        }

        dying = true;
        Refresh();
        if (created)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }
}
