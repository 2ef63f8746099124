using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantoro.Engine;

/// <summary>Small values kept between runs, in one file of the data folder. Changes reach the disk within a second.</summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    public static IEnumerable<string> Keys => Current.Values.Select(pair => pair.Key);

    private static Store Current => World.Current.System<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0);

    public static void Delete(string key)
    {
        if (Has(key))
            Current.Change().Remove(key);
    }

    public static void DeleteAll()
    {
        if (Current.Values.Count > 0)
            Current.Change().Clear();
    }

    public static void Save() => Current.Save();

    // Each change is written out whole, so a value set to what it already holds, as many are whenever a room opens, is left be.
    private static void Set<T>(string key, T value)
    {
        if (Current.Values[key] is JsonValue stored && stored.TryGetValue(out T? held) && EqualityComparer<T>.Default.Equals(held, value))
            return;
        Current.Change()[key] = JsonValue.Create(value);
    }

    private static T Get<T>(string key, T fallback) =>
        Current.Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private sealed class Store : WorldSystem, IDisposable
    {
        private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

        private readonly string _path = Path.Combine(App.DataFolder, FileName);
        private float? _changedAt;

        public Store() => Values = Read();

        public JsonObject Values { get; }

        public JsonObject Change()
        {
            _changedAt ??= Time.RealElapsed;
            return Values;
        }

        public void Save()
        {
            if (_changedAt is null)
                return;
            _changedAt = null;
            try
            {
                SafeFile.WriteAllText(_path, Values.ToJsonString(Indented));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                EngineLog.Error($"The preferences could not be saved: {exception.Message}");
            }
        }

        public void Dispose() => Save();

        protected internal override void Run(FramePhase phase)
        {
            if (phase == FramePhase.EndOfFrame && Time.RealElapsed - _changedAt >= 1)
                Save();
        }

        private JsonObject Read()
        {
            try
            {
                var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
                return File.Exists(_path) ? JsonNode.Parse(File.ReadAllText(_path), documentOptions: strict) as JsonObject ?? [] : [];
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning($"The preferences could not be read and start afresh: {exception.Message}");
                return [];
            }
        }
    }
}
