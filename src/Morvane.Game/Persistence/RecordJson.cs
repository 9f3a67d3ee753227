using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Morvane.Game;

/// <summary>
/// The JSON of records: public fields by name in declared order, enumerations by name, no indentation. A member that is
/// missing, or null where the field cannot be, keeps its default.
/// </summary>
public static class RecordJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { mapFields } },
    };

    public static string write<T>(T record) => JsonSerializer.Serialize(record, options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("The record is null.");

    static void mapFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field)
            {
                type.Properties.Remove(member);
                continue;
            }

            member.Order = field.DeclaringType == type.Type ? 1 : 0;
            if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                member.Set = (record, value) => set(record, value ?? field.GetValue(record));
            }
        }
    }
}
