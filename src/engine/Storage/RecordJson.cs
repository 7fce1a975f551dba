/*
 * Converts objects to compact JSON and back by reflection. Writing goes by the runtime value and
 * reading by the declared type, but both take their members from FieldsOf, so the two directions
 * agree on names. Lists and records recurse through WriteValue and ReadValue, and reading carries
 * a path along so that Mismatch can say where the text went wrong. Records with
 * ISerializationHooks are called before their fields are written and after they are filled.
 */
using System.Buffers;
using System.Collections;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Chalkline.Engine;

/// <summary>Lets a record get ready to be written by <see cref="RecordJson"/>, and settle after it was read.</summary>
public interface ISerializationHooks
{
    void OnBeforeSerialize();

    /// <summary>
    /// Runs once the record's own fields are set, nested records included, but before the record
    /// that holds this one is complete.
    /// </summary>
    void OnAfterDeserialize();
}

/// <summary>
/// Compact JSON for plain records: their public fields and those marked <see cref="ContentAttribute"/>, under their
/// exact names, in declaration order with a base class's first. Members that a text lacks keep their defaults.
/// </summary>
public static class RecordJson
{
    private static readonly JsonWriterOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(object record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact))
            WriteValue(writer, record);
        // Read only after the writer is disposed, because disposal flushes its last bytes into the
        // buffer.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="JsonException">
    /// The text is not JSON, or not of the record's shape. For the latter, the message says what was expected and
    /// what was found, and the path where, such as <c>$.list[1]._id</c>.
    /// </exception>
    public static T Read<T>(string json)
    {
        using var document = JsonDocument.Parse(json);
        // A JSON null is a valid value for a field of a reference type, but as the whole text it
        // counts as a mismatch.
        return (T)(
            ReadValue(typeof(T), document.RootElement, "$")
            ?? throw Mismatch(typeof(T), document.RootElement, "$")
        );
    }

    /// <summary>
    /// Recurses to the base class first and ends at the null above object. Reflection promises no
    /// order, so the metadata token restores that of declaration.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : FieldsOf(type.BaseType)
                .Concat(
                    type.GetFields(ContentMember.Declared)
                        .Where(field => field.IsPublic || field.IsDefined(typeof(ContentAttribute)))
                        .OrderBy(field => field.MetadataToken)
                );

    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            // Strings, bools, floats and doubles are IConvertible too, so their cases must stand
            // above this one. Enums land here and are written as their number.
            case IConvertible whole:
                writer.WriteNumberValue(whole.ToInt64(null));
                break;
            case IList list:
                writer.WriteStartArray();
                foreach (var item in list)
                    WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        (record as ISerializationHooks)?.OnBeforeSerialize();
        writer.WriteStartObject();
        foreach (var field in FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(record));
        }
        writer.WriteEndObject();
    }

    private static object? ReadValue(Type type, JsonElement json, string path)
    {
        // A null for a value type goes on to the getters or ReadRecord below, which refuse it, and
        // so ends as a mismatch.
        if (json.ValueKind == JsonValueKind.Null && !type.IsValueType)
            return null;

        try
        {
            // Must come before the type codes, since an enum has the code of its underlying
            // number. Numbers without a name in the enum are accepted.
            if (type.IsEnum)
                return Enum.ToObject(type, json.GetInt64());
            if (Sequences.ElementType(type) is { } element)
                return Sequences.Create(
                    type,
                    json.EnumerateArray()
                        .Select((item, index) => ReadValue(element, item, $"{path}[{index}]"))
                );

            return Type.GetTypeCode(type) switch
            {
                TypeCode.String => json.GetString(),
                TypeCode.Boolean => json.GetBoolean(),
                TypeCode.Single => json.GetSingle(),
                TypeCode.Double => json.GetDouble(),
                TypeCode.Object => ReadRecord(type, json, path),
                _ => Convert.ChangeType(json.GetInt64(), type, null),
            };
        }
        catch (Exception exception)
            when (exception is InvalidOperationException or FormatException or OverflowException)
        {
            // A value of the wrong kind, a fraction for a whole number and a number out of range
            // all end here: 300 for a byte gives "expected a whole number from 0 to 255, found
            // 300". A JsonException from a nested value passes the filter untouched and keeps its
            // deeper path.
            throw Mismatch(type, json, path);
        }
    }

    private static object ReadRecord(Type type, JsonElement json, string path)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Mismatch(type, json, path);

        // The constructor runs first, so fields missing from the text keep what it set. A struct
        // stays boxed in this variable, so that SetValue changes the very copy that is returned.
        var record = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var field in FieldsOf(type))
        {
            // Properties that match no field are ignored, and of duplicates the last one counts.
            if (json.TryGetProperty(field.Name, out var member))
                field.SetValue(record, ReadValue(field.FieldType, member, $"{path}.{field.Name}"));
        }
        (record as ISerializationHooks)?.OnAfterDeserialize();
        return record;
    }

    private static JsonException Mismatch(Type type, JsonElement json, string path) =>
        new($"{path}: expected {Expected(type)}, found {Found(json)}.", path, null, null);

    private static string Expected(Type type) =>
        Sequences.ElementType(type) is not null ? "an array"
        : type.IsEnum ? "a whole number"
        : Type.GetTypeCode(type) switch
        {
            TypeCode.String => "a text",
            TypeCode.Boolean => "true or false",
            TypeCode.Single or TypeCode.Double => "a number",
            TypeCode.Int64 => "a whole number",
            TypeCode.Object => "an object",
            _ => FormattableString.Invariant(
                $"a whole number from {type.GetField("MinValue")!.GetValue(null)} to {type.GetField("MaxValue")!.GetValue(null)}"
            ),
        };

    /// <summary>
    /// The raw text includes a string's quotes, which count towards the 24 characters. True, false
    /// and null take the last arm too and always fit.
    /// </summary>
    private static string Found(JsonElement json) =>
        json.ValueKind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "an array",
            JsonValueKind.String => json.GetRawText() is { Length: <= 24 } text ? text : "a longer text",
            _ => json.GetRawText() is { Length: <= 24 } text ? text : "a longer number",
        };
}
