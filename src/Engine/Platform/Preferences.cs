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

    public static void SetString(string key, string value) => Set(key, value, static given => JsonValue.Create(given));

    public static void SetInt(string key, int value) => Set(key, value, static given => JsonValue.Create(given));

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0, static given => JsonValue.Create(given));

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

    /// <summary>How the file reaches the disk; a test stands a slow disk in its place.</summary>
    internal static Action<string, string> WriteFile { get; set; } = SafeFile.WriteAllText;

    [WorldReset]
    private static void ResetStatics() => WriteFile = SafeFile.WriteAllText;

    // Each change is written out whole, so a value set to what it already holds, as many are whenever a room opens, is left be.
    // A value is made by the maker for its own type: the generic maker first sets up the serialiser's reflection, which takes a
    // frame of its own in the first scene that sets anything.
    private static void Set<T>(string key, T value, Func<T, JsonValue?> make)
    {
        if (Current.Values[key] is JsonValue stored && stored.TryGetValue(out T? held) && EqualityComparer<T>.Default.Equals(held, value))
            return;
        Current.Change()[key] = make(value);
    }

    private static T Get<T>(string key, T fallback) =>
        Current.Values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private sealed class Store : WorldSystem, IDisposable
    {
        private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

        private readonly string _path = Path.Combine(App.DataFolder, FileName);

        // In a window the file is written on a thread of the pool, one write after another, so that the game's frame does not
        // wait for the disk; a failure is told from the game's thread.
        private readonly bool _writesAside = !World.Current.Host.IsHeadless;
        private Task _writing = Task.CompletedTask;
        private string? _failure;
        private int _isWritten;
        private float? _changedAt;

        // A write that fails again for the reason last said is not said again, until it fails for another or was written since.
        private string? _said;

        // A damaged file that could not be moved aside is not written over; each write tries again to move it first.
        private bool _isHeld;

        public Store()
        {
            try
            {
                Values = Read();
            }
            catch (Exception unforeseen)
            {
                // A store that failed to be made would be made again at its next use, every frame, and fail and be said each
                // time: it settles here, empty, and the file is not written over.
                EngineLog.Exception(unforeseen);
                _isHeld = true;
                Values = [];
            }
        }

        public JsonObject Values { get; }

        public JsonObject Change()
        {
            _changedAt ??= Time.RealElapsed;
            return Values;
        }

        /// <summary>Writes the values out and waits until they are on the disk.</summary>
        public void Save()
        {
            Write(aside: false);
            _writing.Wait();
            Report();
        }

        public void Dispose() => Save();

        protected internal override void Run(FramePhase phase)
        {
            if (phase != FramePhase.EndOfFrame)
                return;
            if (Time.RealElapsed - _changedAt >= 1)
                Write(_writesAside);
            Report();
        }

        private void Write(bool aside)
        {
            if (_changedAt is null)
                return;
            if (_isHeld)
            {
                if (SafeFile.KeepAside(_path) is not { } kept)
                {
                    _changedAt = Time.RealElapsed;
                    return;
                }
                EngineLog.Info($"The damaged preferences are kept as {Path.GetFileName(kept)}, and the preferences are saved again");
                _isHeld = false;
            }
            _changedAt = null;
            var text = Values.ToJsonString(Indented);
            if (!aside)
            {
                _writing.Wait();
                WriteNow(text);
            }
            else
            {
                _writing = _writing.ContinueWith(_ => WriteNow(text), TaskScheduler.Default);
            }
        }

        private void WriteNow(string text)
        {
            try
            {
                WriteFile(_path, text);
                Interlocked.Exchange(ref _isWritten, 1);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                _failure = exception.Message;
            }
        }

        private void Report()
        {
            if (Interlocked.Exchange(ref _isWritten, 0) == 1 && _said is not null)
            {
                EngineLog.Info("The preferences are saved again");
                _said = null;
            }
            if (Interlocked.Exchange(ref _failure, null) is { } failure && failure != _said)
                EngineLog.Error($"The preferences could not be saved: {(_said = failure)}");
        }

        private JsonObject Read()
        {
            try
            {
                if (!SafeFile.Exists(_path))
                    return [];
                var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
                var text = SafeFile.ReadAllText(_path, SafeFile.MaxSettingsBytes);
                RefusedInput.NoteTypeNames(_path, text);
                return JsonNode.Parse(text, documentOptions: strict) as JsonObject
                    ?? throw new JsonException("it holds no set of named values");
            }
            catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
            {
                var aside = SafeFile.KeepAside(_path);
                _isHeld = aside is null;
                var kept = aside is not null
                    ? $"the file is kept as {Path.GetFileName(aside)}"
                    : "the file could not be kept, so nothing is saved over it until it can be";
                EngineLog.Warning($"The preferences could not be read and start afresh; {kept}: {exception.Message}");
                return [];
            }
        }
    }
}
