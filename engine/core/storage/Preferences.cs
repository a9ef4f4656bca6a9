/*
 * Keeps string values in a dictionary that is read from one JSON file on first use and written
 * back whole after each change. Numbers are stored as invariant-culture text, so they read back
 * alike under any locale. File errors are logged rather than thrown: a failed read starts empty,
 * and a failed write leaves the change in memory only.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quarn.Engine.Storage;

/// <summary>A few values by key that outlast the run. Each change is written at once.</summary>
public sealed partial class Preferences(string path)
{
    private Dictionary<string, string?> Values => field ??= Read();

    public bool Has(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A key stored with a null value gives the fallback too, although Has reports it as present.
    /// </summary>
    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing key and text that is not a number both end in the fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        Values[key] = value;
        Write();
    }

    public void Remove(string key)
    {
        // An absent key causes no write.
        if (Values.Remove(key))
            Write();
    }

    private void Write()
    {
        try
        {
            SafeFile.Replace(path, JsonSerializer.Serialize(Values, Json.Default.DictionaryStringString));
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"The preferences could not be saved: {exception.Message}");
        }
    }

    private Dictionary<string, string?> Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.DictionaryStringString) ?? [] : [];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            Log.Warning($"The preferences could not be read and count as empty: {exception.Message}");
            return [];
        }
    }

    [JsonSerializable(typeof(Dictionary<string, string?>))]
    private sealed partial class Json : JsonSerializerContext;
}
