using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Orbisk.Engine;

/// <summary>
/// The JSON form of a record: one member for each public field, in declaration order; properties are never part of
/// it. Enumerations are written as numbers and read from numbers or names; a sprite is the name of its art file,
/// a colour its <c>#rrggbb</c>.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
        Converters = { new SpriteConverter(), new ColorConverter() },
    };

    private static readonly JsonSerializerOptions Reading = new(Writing)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Writing);

    /// <summary>The record needs a constructor without parameters; a missing member keeps what that gave it.</summary>
    /// <exception cref="JsonException">The text is not JSON or does not fit the record.</exception>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Reading);

    public static T Clone<T>(T record) => Read<T>(Write(record))!;

    /// <summary>
    /// Works out how records of that type are written and read, which the first write of each otherwise does in its
    /// frame. Nothing of the type itself runs, not even its type initialiser. Safe on any thread.
    /// </summary>
    public static void Prepare(Type type)
    {
        Writing.GetTypeInfo(type);
        Reading.GetTypeInfo(type);
    }

    /// <remarks>
    /// The fields are read and written, and the records made, by reflection: the accessors that the serializer makes
    /// by default are code of their own, each compiled at its first call, and a dozen of them were compiled in the
    /// frames of the first win.
    /// </remarks>
    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.None && type.CreateObject is not null && IsMadeByDefault(type.Type))
            type.CreateObject = () => Activator.CreateInstance(type.Type)!;
        for (int i = type.Properties.Count - 1; i >= 0; i--)
            if (type.Properties[i] is { AttributeProvider: System.Reflection.FieldInfo member } property)
            {
                property.Order = Depth(member.DeclaringType);
                property.Get = member.GetValue;
                if (property.Set is not null)
                    property.Set = member.SetValue;
            }
            else
                type.Properties.RemoveAt(i);

        static bool IsMadeByDefault(Type made) =>
            made.IsValueType || !made.IsAbstract && made.GetConstructor(Type.EmptyTypes) is not null;

        // A base class's fields come first.
        static int Depth(Type? owner) => owner is null ? 0 : 1 + Depth(owner.BaseType);
    }

    private sealed class SpriteConverter : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Sprite.Named(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            int.TryParse(
                reader.GetString()?.TrimStart('#'),
                System.Globalization.NumberStyles.HexNumber,
                null,
                out int rgb
            )
                ? Color.Hex(rgb)
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue($"{value}");
    }
}
