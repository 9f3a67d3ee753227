using System.Collections;
using System.Reflection;

namespace Morvane.Game.Tests;

/// <summary>Lists all that a scene holds or can make: its components, their data, and whatever is in their templates.</summary>
static class Census
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Each floor as it wakes, before its scripts have taken anything away.</summary>
    public static Dictionary<string, List<object>> OfFloors(GameHost host)
    {
        var floors = new Dictionary<string, List<object>>();
        Scenes.Loaded += Count;
        foreach (var floor in FloorNameDefine.names.Keys)
        {
            host.GoTo(floor);
        }

        Scenes.Loaded -= Count;
        return floors;

        // The loop's controller leaves its floor as it wakes, to outlast it.
        void Count(Scene scene, LoadMode _) => floors[scene.Name] = Of(
            [.. StageRoot.instance.Object.GetAllInChildren<Component>(includeInactive: true),
            .. Scenes.FindAll<MultiFloorLoopController>()]);
    }

    public static List<object> Of(IEnumerable<object> roots)
    {
        var pending = new Stack<object>(roots);
        var found = new HashSet<object>(pending, ReferenceEqualityComparer.Instance);
        while (pending.TryPop(out var thing))
        {
            foreach (var part in PartsOf(thing).OfType<object>().Where(part => part is not (Entity or string or ValueType)))
            {
                Visit(part);
            }

            foreach (var component in (thing as Template)?.Dormant.GetAllInChildren<Component>(includeInactive: true) ?? [])
            {
                Visit(component);
            }
        }

        return [.. found];

        void Visit(object part)
        {
            if (found.Add(part))
            {
                pending.Push(part);
            }
        }
    }

    static IEnumerable<object?> PartsOf(object thing) => thing switch
    {
        IEnumerable list => list.Cast<object?>(),
        Delegate handler => handler.GetInvocationList().Select(each => each.Target),
        _ => FieldsOf(thing.GetType()).Select(field => field.GetValue(thing)),
    };

    // The engine's own fields lead to every other object there is, and a floor's plan to the whole floor.
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is not null && type != typeof(FloorPlan)
        && (type.Assembly == typeof(Tower).Assembly || type.Assembly == typeof(Spawner).Assembly)
            ? type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType))
            : [];
}
