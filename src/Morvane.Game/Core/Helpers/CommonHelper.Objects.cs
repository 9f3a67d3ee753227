/*
 * Adds children to scene objects, clears them away, sorts by floor position and chains a callback
 * to a routine.
 */
namespace Morvane.Game;

public static partial class CommonHelper
{
    public static SceneObject AddChildObject(Transform parent, string name) => parent.Object.AddChild(name);

    /// <summary>
    /// The type must be a Component with a public parameterless constructor, otherwise this throws.
    /// </summary>
    public static Component AddChildObjectWithComponent(Transform parent, string name, Type compo) =>
        AddChildObject(parent, name).Add((Component)Activator.CreateInstance(compo)!);

    public static T AddChildObjectWithComponent<T>(Transform parent, string name)
        where T : Component, new() => AddChildObject(parent, name).Add<T>();

    public static void AllDestroyChilds(Transform target, Transform? ignore = null)
    {
        foreach (var child in target.Children)
        {
            if (child != ignore)
            {
                child.Object.Destroy();
            }
        }
    }

    /// <summary>Sets the depth so that what stands lower on the floor is drawn in front.</summary>
    public static void set25D(Transform transform) => transform.Depth = transform.Position.Y / Universe.instance.stageSize.Y;

    /// <summary>
    /// The callback comes only once the routine has run to its end; if the host stops this wrapper
    /// earlier, it is never called.
    /// </summary>
    public static IEnumerator EnumeratorCallbackHelper(IEnumerator routine, Action callback)
    {
        yield return routine;
        callback();
    }
}
