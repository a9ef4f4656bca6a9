using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tolvek.Vantholm.App.Data;

/// <summary>The text of save files: one line, members in declaration order, no type names.</summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions SerializerSettings = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FloatConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RefuseNullEntries } },
    };

    public static string Write<T>(T item) => JsonSerializer.Serialize(item, SerializerSettings);

    /// <summary>Null for a text that is empty or the literal null.</summary>
    public static T? TryRead<T>(string json) where T : class =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json, SerializerSettings);

    public static T Read<T>(string json) where T : class => TryRead<T>(json) ?? throw new JsonException("The text holds no object.");

    // A null inside a map or list would load well and crash the game later, when the file can no longer be blamed.
    private static void RefuseNullEntries(JsonTypeInfo type)
    {
        if (type.ElementType is not { IsValueType: false })
            return;

        type.OnDeserialized = collection =>
        {
            var entries = collection is IDictionary map ? map.Values : (IEnumerable)collection;
            if (entries.Cast<object?>().Contains(null))
                throw new JsonException("A map or list holds null.");
        };
    }

    /// <summary>Writes the shortest digits that read back as the same number, never with an exponent, and 1 as 1.0.</summary>
    private sealed class FloatConverter : JsonConverter<float>
    {
        private static readonly string Format = "0.0" + new string('#', 50);

        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException("A number is too large.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var culture = CultureInfo.InvariantCulture;
            writer.WriteRawValue(double.Parse(value.ToString("R", culture), culture).ToString(Format, culture));
        }
    }
}
