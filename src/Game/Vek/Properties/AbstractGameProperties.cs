/*
 * Keeps one rule set's GameProperty records and lets game code read, change, compare and observe
 * them by name. The static members forward to Instance, and the instance methods that take a name
 * look the record up through Find before handing the work to GameProperty. Typed changes touch
 * only a record that is held, while SetValue and AddValue with a whole IGameProperty can also
 * insert one through TryInsert. A null, empty or unknown name yields null, false, the default or
 * no action rather than an exception, and each caller of Find chooses which of these cases are
 * logged.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Vek;

/// <summary>A blackboard: the game properties of one rule set, reached by name. Writing to a missing name never creates it.</summary>
public abstract class AbstractGameProperties<TPropertyManager> : AbstractRules
    where TPropertyManager : AbstractGameProperties<TPropertyManager>, new()
{
    protected override string LoadingLine => "Loading rules GameProperties with definition";

    private const string NoNameToGet = "Could not get property because the name was null";
    private const string LinkFailure =
        "- Caught unexpected exception. Check first for type mismatch with null target? Exception follows:";
    private const string NoNameToSet = "Could not set property because the name was null";
    private const int MaxKeysReported = 50;

    public static TPropertyManager Instance => GameRulesHelper.GetOrCreate<TPropertyManager>();
    public static bool HasInstance => GameRulesHelper.HasInstance(typeof(TPropertyManager));

    public string[] Keys => GetKeys<GameProperty>();

    protected override IReadOnlyList<Type> RecordTypes { get; } = [typeof(GameProperty)];

    /// <summary>
    /// Asks LoadDictionary on each access. When that gives null an empty dictionary stands in, so
    /// lookups miss and loops do nothing.
    /// </summary>
    private StorageDictionary<GameProperty> Records => LoadDictionary<GameProperty>() ?? [];

    public GameProperty? this[string? name] => GetGameProperty(name);

    public static string[] GetKeys() => Instance.Keys;

    /// <summary>
    /// The flag errorIfMissing only decides whether a null or empty name is logged. A name that is
    /// not held gives false without a log either way.
    /// </summary>
    public static bool TryGetGameProperty(string? name, [NotNullWhen(true)] out GameProperty? property, bool errorIfMissing = true) =>
        (property = Instance.GetGameProperty(name, errorIfMissing)) is not null;

    public static bool Contains(string? name) => Instance.Find(name, "Property was invalid, name was null") is not null;

    public static bool Has(string? name) => Instance.Find(name, "Property name was null") is not null;

    public static bool Contains(GameProperty? property)
    {
        Log.PrintIf(TRVKCategory.Property, LogVerbosity.Error, property is null, "Property instance was invalid, property value was null");
        return property is not null && Instance.Records.ContainsValue(property);
    }

    public static T Get<T>(string? name, T defaultValue = default!) => Instance.GetValue(name, defaultValue);

    public static bool Evaluate(string? name, IGamePropertyCondition? condition) => Instance.EvaluateCondition(name, condition);

    public static GameProperty? Parse(string? name, string? value) => Instance.ParseValue(name, value);

    public static void Set<T>(string? name, T value, bool force = false) => Instance.SetValue(name, value, force);

    public static void Set(IGameProperty other, bool force = false) => Instance.SetValue(other, force);

    public static void Add<T>(string? name, T value, bool force = false) => Instance.AddValue(name, value, force);

    public static void Add(IGameProperty other, bool force = false) => Instance.AddValue(other, force);

    public static void AddClamped<T>(string? name, T value, T min, T max, bool force = false) =>
        Instance.AddClampedValue(name, value, min, max, force);

    public static void Toggle(string? name, bool force = false) => Instance.ToggleValue(name, force);

    public static void Fix<T>(string? name, T value) => Instance.FixValue(name, value);

    public static void Unfix(string? name) => Instance.UnfixValue(name);

    /// <summary>
    /// An unknown name is ignored and nothing is kept for later, so register once the property is
    /// held. Running Initialise on the property again drops its listeners.
    /// </summary>
    public static void Register(string? name, Action<GameProperty> onChangedObserver) => Instance[name]?.Register(onChangedObserver);

    public static void Deregister(string? name, Action<GameProperty> onChangedObserver) => Instance[name]?.Deregister(onChangedObserver);

    public static void PulseAllListeners() => Instance.PulseAll();

    /// <summary>
    /// False covers a name that is not held as well as a refused link. Exceptions other than
    /// InvalidOperationException reach the caller.
    /// </summary>
    public static bool Link(string? name, WeakReference? reference)
    {
        var property = Instance[name];
        try
        {
            return property?.Link(reference) ?? false;
        }
        catch (InvalidOperationException e)
        {
            Log.Error(TRVKCategory.Property, $"Failed to link to property {property} {LinkFailure} {e.Describe()}");
            return false;
        }
    }

    /// <summary>
    /// Callers built without DEBUG drop the call and its arguments. Of 80 sorted keys, the message
    /// lists the first 50.
    /// </summary>
    [Conditional("DEBUG")]
    public static void LogMissingPropertyError(string ruleName, bool errorOnce = false)
    {
        var keys = Instance.GetSortedKeys<GameProperty>();
        Instance.ReportMissing<GameProperty>(ruleName, errorOnce,
            keys.Length > 0 ? $". Valid rule keys follow:\n{string.Join('\n', keys.Take(MaxKeysReported))}" : ". <b>No keys!</b>");
    }

    public GameProperty? GetGameProperty(string? name, bool errorIfMissing = true) => Find(name, errorIfMissing ? NoNameToGet : null);

    /// <summary>
    /// The default is used only when the name is null, empty or not held; a held property answers
    /// through its own Get.
    /// </summary>
    public T GetValue<T>(string? name, T defaultValue) =>
        Find(name, "Could not get property because the name was null or empty", "Could not get value to property ") is { } property ? property.Get<T>() : defaultValue;

    public bool EvaluateCondition(string? name, IGamePropertyCondition? condition) => this[name]?.Evaluate(condition) ?? false;

    /// <summary>
    /// Gives the property only when the text was stored as a value of its type: "abc" for an
    /// integer property gives null and leaves the value alone.
    /// </summary>
    public GameProperty? ParseValue(string? name, string? value) =>
        this[name] is { } property && property.ParseValueToPresetType(value) ? property : null;

    public void SetValue<T>(string? name, T value, bool force = false) => Find(name, NoNameToSet, "Could not set property ")?.Set(value, force);

    public void AddValue<T>(string? name, T value, bool force = false) => Find(name, NoNameToSet, "Could not add value to property ")?.Add(value, force);

    public void AddClampedValue<T>(string? name, T value, T min, T max, bool force = false) =>
        Find(name,
            "Could not add clamped property because the name was null or blank", "Could not add clamped value to property ")?.AddClamped(value, min, max, force);

    /// <summary>Copies into the property of the same name, or takes the given record in when there is none.</summary>
    public void SetValue(IGameProperty other, bool force = false)
    {
        // Find has already logged a null or empty name, so the branch below tests for it again to
        // avoid a second error and an insert under no name.
        if (Find(other.Name, NoNameToSet) is { } held)
            held.Set(other, force);
        else if (!string.IsNullOrEmpty(other.Name) && !TryInsert(other))
            Log.Error(TRVKCategory.Property, $"Other property is not set: {other}");
    }

    /// <summary>Adds to the property of the same name, or takes the given record in when there is none.</summary>
    public void AddValue(IGameProperty other, bool force = false)
    {
        // Adding follows GameProperty's limits: a held decimal of 0.8 plus 0.5 ends at 1, not 1.3.
        if (Find(other.Name, NoNameToSet) is { } held)
            held.Add(other, force);
        else if (!string.IsNullOrEmpty(other.Name))
            TryInsert(other);
    }

    public void ToggleValue(string? name, bool force = false)
    {
        // A missing property makes the expression null, which does not equal false, so only a held
        // property that refuses the toggle reaches the second error.
        if (Find(name, "Could not toggle property because the name was null", "Could not toggle value to property ")?.Toggle(force) == false)
            Log.Error(TRVKCategory.Property, "Unexpected error while toggling property");
    }

    /// <summary>
    /// Sets the value and pins it against typed sets. Text is converted to the property's type; text that is no value of
    /// it leaves the property as it was, and free.
    /// </summary>
    public void FixValue<T>(string? name, T value)
    {
        if (Find(name, NoNameToSet, "Could not set property ") is not { } property)
            return;
        // Set refuses while IsFixed is true, even with force, so an earlier pin must be lifted
        // before a new value can go in.
        property.IsFixed = false;
        // ParseValueToPresetType does not look at the access, so the text path asks CanSet first.
        // For an integer property "7" is stored and pinned, while "abc" returns early with the pin
        // off.
        if (value is not string text)
            property.Set(value);
        else if (!property.CanSet(force: false, willError: true) || !property.ParseValueToPresetType(text))
            return;
        property.IsFixed = true;
    }

    /// <summary>
    /// The pinned value stays in place; only later typed sets are let through again.
    /// </summary>
    public void UnfixValue(string? name) => Find(name, NoNameToSet)?.IsFixed = false;

    /// <summary>
    /// The call vanishes from callers built without DEBUG, so a monitor must not carry behaviour
    /// that the game needs.
    /// </summary>
    [Conditional("DEBUG")]
    public void AddPropertyMonitor(string name, Predicate<GameProperty> propertyMonitor) => this[name]?.AddMonitor(propertyMonitor);

    public virtual void PulseAll()
    {
        foreach (var property in Records.GetValues())
        {
            // The try sits inside the loop so that a listener that throws ends only its own
            // property's pulse.
            try
            {
                property.PulseListeners();
            }
            catch (Exception e)
            {
                Log.Error(TRVKCategory.Property,
                    $"Caught error when pulsing property '{property.Name}' changed listeners, skipping onto the next property: {e.Message}");
            }
        }
    }

    /// <summary>Removes the ordinary listeners of every property; early listeners and monitors stay.</summary>
    public void DeregisterAll() => Array.ForEach(Records.GetValues(), property => property.DeregisterAll());

    protected override string DescribeResourceRefusal(Type ruleType) => "Will not save rules to the resources file at runtime.";

    /// <summary>
    /// A GameProperty goes in as the same object, so later changes through the caller's reference
    /// show here too. Any other IGameProperty is rebuilt from its name and value.
    /// </summary>
    private bool TryInsert(IGameProperty other) =>
        other.IsSet(true) && Records.TryAdd(other.Name, other as GameProperty ?? new GameProperty(other.Name, other.Value));

    /// <summary>
    /// A null noNameError or missingOpening silences that case. SetValue("Cash", 5) with no such
    /// record logs "Could not set property Cash as it wasn't found". The member argument fills
    /// itself with the calling method's name, so call Find directly from the method that the log
    /// should name.
    /// </summary>
    private GameProperty? Find(string? name, string? noNameError, string? missingOpening = null, [CallerMemberName] string member = "")
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.PrintIf(TRVKCategory.Property, LogVerbosity.Error, noNameError is not null, noNameError, null, member);
            return null;
        }

        if (!Records.TryGetValue(name, out var property) && missingOpening is not null)
            Log.Error(TRVKCategory.Property, $"{missingOpening}{name} as it wasn't found", null, member);
        return property;
    }
}
