/*
 * Each fixed step advances a phase and colours the sprite's material from the gradient that
 * colorIndex selects in the shared SpriteOutlineColors. While that component is missing or the
 * index is out of range, the colour stays as it is.
 */
namespace Morvane.Game;

/// <summary>Cycles the outline of its object's sprite through one of the <see cref="SpriteOutlineColors"/>.</summary>
public class OutlineColorChanger : Component, IFixedUpdate
{
    public int colorIndex;

    float _t;
    Material? material;

    public void FixedUpdate()
    {
        if (material is not null && SpriteOutlineColors.instance?.colors.ElementAtOrDefault(colorIndex) is { } cycle)
        {
            // The phase wraps within 0 to 1: with a step of 0.02 and a duration of 2 it grows by
            // 0.01, and 0.995 becomes 0.005.
            _t = (_t + Time.FixedDelta / cycle.duration) % 1;
            material.Color = cycle.gradient.Evaluate(_t);
        }
    }

    protected override void OnCreate()
    {
        material = Get<SpriteRenderer>()?.Material;
        if (material is null)
        {
            Destroy();
        }
    }
}

public class SpriteOutlineColors : Component
{
    static SpriteOutlineColors? _instance;

    public List<SpriteOutlineColorDataSet> colors = [];

    static SpriteOutlineColors() => ProcessState.OnReset(() => _instance = null);

    public static SpriteOutlineColors? instance => _instance.OrNull();

    protected override void OnCreate() => _instance = this;
}

public class SpriteOutlineColorDataSet
{
    public required Gradient gradient;

    /// <summary>Seconds for one cycle.</summary>
    public float duration = 1;
}
