using System.Text.Encodings.Web;
using System.Text.Json;

namespace Haulage.Engine.Storage;

/// <summary>
/// The save file: <c>{"ints":{},"floats":{},"texts":{}}</c> in UTF-8, keys sorted. JSON numbers
/// carry no locale, so a save reads the same on every system.
/// </summary>
internal static class ProgressFormat
{
    const string IntsSection = "ints";
    const string FloatsSection = "floats";
    const string TextsSection = "texts";

    static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        // Company names and records stay readable in the file rather than \u-escaped.
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static byte[] Write(ProgressSnapshot snapshot)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
        {
            writer.WriteStartObject();
            WriteSection(writer, IntsSection, snapshot.Ints, static (w, v) => w.WriteNumberValue(v));
            WriteSection(writer, FloatsSection, snapshot.Floats, static (w, v) => w.WriteNumberValue(v));
            WriteSection(writer, TextsSection, snapshot.Texts, static (w, v) => w.WriteStringValue(v));
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    static void WriteSection<T>(Utf8JsonWriter writer, string name, IReadOnlyDictionary<string, T> values, Action<Utf8JsonWriter, T> write)
    {
        writer.WriteStartObject(name);
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            writer.WritePropertyName(key);
            write(writer, values[key]);
        }
        writer.WriteEndObject();
    }

    /// <summary>Reads a save; null when it is not one (bad JSON, wrong shape, cut short).</summary>
    public static ProgressSnapshot? TryRead(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return null;
            var ints = new Dictionary<string, int>(StringComparer.Ordinal);
            var floats = new Dictionary<string, float>(StringComparer.Ordinal);
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            var shaped = ReadSection(root, IntsSection, ints, ReadInt)
                && ReadSection(root, FloatsSection, floats, ReadFloat)
                && ReadSection(root, TextsSection, texts, ReadText);
            return shaped ? new ProgressSnapshot(ints, floats, texts) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    delegate bool ReadValue<T>(JsonElement element, out T value);

    /// <summary>A missing section is empty; a section that is not an object, or holds a value of the wrong kind, spoils the file.</summary>
    static bool ReadSection<T>(JsonElement root, string name, Dictionary<string, T> into, ReadValue<T> read)
    {
        if (!root.TryGetProperty(name, out var section))
            return true;
        if (section.ValueKind != JsonValueKind.Object)
            return false;
        foreach (var property in section.EnumerateObject())
        {
            if (!read(property.Value, out var value))
                return false;
            into[property.Name] = value;
        }
        return true;
    }

    static bool ReadInt(JsonElement element, out int value)
    {
        value = 0;
        return element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out value);
    }

    static bool ReadFloat(JsonElement element, out float value)
    {
        value = 0;
        return element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out value) && float.IsFinite(value);
    }

    static bool ReadText(JsonElement element, out string value)
    {
        value = element.ValueKind == JsonValueKind.String ? element.GetString()! : "";
        return element.ValueKind == JsonValueKind.String;
    }
}
