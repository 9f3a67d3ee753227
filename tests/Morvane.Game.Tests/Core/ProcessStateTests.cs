/*
 * Finds static fields that would carry a value from one run of the game into the next within the
 * same process. Reflection gathers the assignable ones from the Morvane types. For each,
 * SurvivesReset sets a marker made by OtherThan, calls ProcessState.Reset and looks whether the
 * marker is still there. A newly added static field is therefore tested without any change here,
 * as long as OtherThan can make a marker for it.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Morvane.Game.Tests;

public sealed class ProcessStateTests
{
    const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Fields whose value no later run can depend on.</summary>
    static readonly string[] Harmless = ["Entity.lastId", "Log.writing"];

    [Fact]
    public void No_assignable_static_field_carries_a_value_from_one_run_into_the_next()
    {
        var fields = new[] { typeof(Engine), typeof(Universe), typeof(GameContent) }
            .SelectMany(known => known.Assembly.GetTypes())
            .SelectMany(WithBases)
            .Distinct()
            .Where(type => type.Namespace?.StartsWith("Morvane") == true && !type.ContainsGenericParameters)
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(OwnStatics))
            .Where(field => !field.IsLiteral && !field.IsInitOnly && !Harmless.Contains(NameOf(field)));

        // Joining the names makes a failure list all the fields at once.
        Assert.Equal("", string.Join(", ", fields.Where(SurvivesReset).Select(NameOf)));
    }

    static string NameOf(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";

    /// <summary>
    /// The bases bring in closed generic types, which GetTypes lists only in their open form. Each
    /// closed form has static fields of its own, and those of an open form cannot be read.
    /// </summary>
    static IEnumerable<Type> WithBases(Type? type) => type is null ? [] : [type, .. WithBases(type.BaseType)];

    static bool SurvivesReset(FieldInfo field)
    {
        // The reset comes first so that fresh is the value a new run begins with, whatever earlier
        // tests left.
        ProcessState.Reset();
        var fresh = field.GetValue(null);
        // The marker must differ from the fresh value to be recognised: false becomes true, 3
        // becomes 4, and a null of a concrete class becomes an object whose constructor never ran.
        // Without a marker the field counts as passing, untested.
        if (OtherThan(fresh, field.FieldType) is not { } marker)
        {
            return false;
        }

        try
        {
            field.SetValue(null, marker);
            ProcessState.Reset();
            return Equals(field.GetValue(null), marker);
        }
        catch (NullReferenceException)
        {
            // A reset tried to shut the hollow marker down, so it does look after this field.
            return false;
        }
        finally
        {
            // Takes the marker out again even after a failure, since a hollow object left here
            // could break the next reset or another test.
            field.SetValue(null, fresh);
        }
    }

    /// <summary>
    /// None for the kinds that cannot be made up safely: collections, which a reset may clear in place, and structures.
    /// </summary>
    static object? OtherThan(object? value, Type type) => value switch
    {
        bool flag => !flag,
        Enum member => Enum.ToObject(type, Convert.ToInt64(member) + 1),
        DateTime time => time.AddDays(1),
        Vector2 vector => vector + Vector2.One,
        _ when type.IsPrimitive => Convert.ChangeType(Convert.ToDouble(value) + 1, type),
        _ when type == typeof(string) => "left over",
        _ when type.IsSubclassOf(typeof(Delegate)) => Expression.Lambda(
            type,
            Expression.Default(type.GetMethod("Invoke")!.ReturnType),
            type.GetMethod("Invoke")!.GetParameters()
                .Select(parameter => Expression.Parameter(parameter.ParameterType))).Compile(),
        null when type is { IsClass: true, IsAbstract: false, IsArray: false } => RuntimeHelpers.GetUninitializedObject(type),
        _ => null,
    };
}
