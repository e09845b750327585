using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;
using Haulage.Engine.Logging;

namespace Haulage.Game.Data.Progress;

/// <summary>
/// The JSON form of the saved records: an object of every public field, by field name, in
/// declaration order. Numbers are written and read the same under every system locale.
/// </summary>
static class RecordJson
{
    // Chinese names stay readable in the save file rather than turning into \u escapes.
    static readonly JavaScriptEncoder Readable = JavaScriptEncoder.Create(UnicodeRanges.All);
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true, Encoder = Readable };
    static readonly JsonSerializerOptions Pretty = new() { IncludeFields = true, WriteIndented = true, Encoder = Readable };

    public static string Write<T>(T record, bool pretty = false) => JsonSerializer.Serialize(record, pretty ? Pretty : Compact);

    /// <summary>
    /// The record stored under the key, or null when nothing is. A text that does not read as the
    /// record, or a record that fails <paramref name="valid"/>, is logged and read as nothing, so
    /// the caller falls back on its default and the rest of the progress is left alone.
    /// </summary>
    public static T? Read<T>(string key, Func<T, bool>? valid = null) where T : class
    {
        var text = PlayerPreDataManager.GetStringData(key);
        if (text.Length == 0)
            return null;
        T? record;
        try
        {
            record = JsonSerializer.Deserialize<T>(text, Compact);
        }
        catch (JsonException error)
        {
            Log.Warning($"存档{key}无法读取，使用默认值: {error.Message}");
            return null;
        }
        if (record is null || valid is not null && !valid(record))
        {
            Log.Warning($"存档{key}内容无效，使用默认值: {text}");
            return null;
        }
        return record;
    }
}
