/*
 * Keeps one named value with its run-time type and access, and tells listeners about changes. Type
 * stays null until set-up, so IsSet is the gate that reads and comparisons pass first. Get gives
 * the value when it already has the type asked for, and otherwise only tries to read a text as an
 * enumeration member. Refusals go through Fail, which logs and returns false, so a guard can
 * return its result directly. RaiseValueChanged sends each notification round in a set order:
 * monitors, early listeners, then ordinary listeners.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Vek;

/// <summary>One named, typed, observable variable of the game state. Misuse is logged and refused, never thrown.</summary>
[DataModel(0, DataModelMode.DontSave)]
public partial class GameProperty : IGameProperty, IEqualityComparer<GameProperty>, IHeldRecord, IChecked, INamingRecord
{
    /// <summary>
    /// Invoked before _onValueChanged, so state that ordinary listeners depend on can be brought up
    /// to date here.
    /// </summary>
    private readonly PropertyChangedEvent _earlyOnValueChanged = new();
    private readonly PropertyChangedEvent _onValueChanged = new();
    /// <summary>
    /// Created by the first AddMonitor, so properties nobody watches carry no list. A null entry is
    /// allowed and means "log every change".
    /// </summary>
    private List<Predicate<GameProperty>?>? _monitors;
    private bool _isModifiedFromDefault;

    public GameProperty()
    {
    }

    public GameProperty(string name, object? value = null, PropertyAccess access = PropertyAccess.Write, string? propertyType = null)
    {
        Access = access;
        Initialise(name, value, propertyType, null);
    }

    public GameProperty(string name, object? value, string? propertyType) : this(name, value, PropertyAccess.Write, propertyType)
    {
    }

    [JsonProperty(Order = -6), PropertyName] public string Name { get; set; } = "";
    [JsonProperty(Order = -5)] public object Value { get; protected set; } = "";
    [JsonProperty(Order = -4)] public string NiceName { get; set; } = "";
    /// <summary>
    /// This text is what goes into JSON, since Type itself is ignored there. The Type setter
    /// overwrites it whenever the type has a known alias.
    /// </summary>
    [JsonProperty("Type", Order = -3), TypeAliasName] public string? TypeAliasName { get; set; }
    [JsonProperty(Order = -2)] public PropertyAccess Access { get; set; }

    /// <summary>While set, typed sets are silently refused; adds, toggles and copies still go through.</summary>
    [JsonIgnore] public bool IsFixed { get; set; }

    [JsonIgnore] public List<WeakReference> LinkedReferences { get; } = [];

    /// <summary>The value type; null until the record is set up.</summary>
    [JsonIgnore]
    public Type? Type
    {
        get;
        protected set
        {
            // Stored before it is checked: null or a type without an alias is logged but still
            // takes effect, and TypeAliasName then keeps its earlier text.
            field = value;
            if (value is null)
                Fail($"'{Name}' Type was invalid");
            else if (TypeAlias.TryGetAlias(value, out var alias))
                TypeAliasName = alias;
            else
                Fail($"{Name} did not find alias for type: {value}");
        }
    }

    /// <summary>
    /// Quiet by default. With willError the Fail call only adds the log entry, because it gives
    /// false as well.
    /// </summary>
    public bool IsSet(bool willError = false) =>
        Type is not null || (willError && Fail($"{Name} did not have a value, the property was not setup/processed"));

    public bool IsModifiedFromDefault() => _isModifiedFromDefault;

    /// <summary>A value restored from a save counts as a change, even when it equals the default.</summary>
    public void MarkModified() => _isModifiedFromDefault = true;

    public bool IsComparable(IGameProperty other)
    {
        if (!IsSet())
            return Fail("This game property has not been set, cannot compare with that object");
        if (!other.IsSet())
            return Fail("The other game property has not been set, cannot compare with this object");
        // The types must be identical. An int and a float property do not compare, although C#
        // could convert between them.
        return Type == other.Type || Fail($"Type-mismatch - these two properties have different value types: {Type} vs {other.Type}");
    }

    public bool HasValue<T>(T value) => EqualityComparer<T>.Default.Equals(Get<T>(), value);

    public T Get<T>()
    {
        Get(out T value);
        return value;
    }

    /// <summary>Nothing is converted, except that text can be read as the enumeration member it names.</summary>
    public bool Get<T>(out T value)
    {
        // A plain type test on the boxed value: a stored int 3 is given for int or object, but not
        // for long or float.
        if (IsSet() && Value is T stored)
        {
            value = stored;
            return true;
        }

        // The out value needs something on the failing paths too. Text falls back to "" instead of
        // null, and other types to their default, such as 0 or false.
        value = typeof(T) == typeof(string) ? (T)(object)"" : default!;
        if (!IsSet())
        {
            Log.Warning(TRVKCategory.Property, "Failed to get property value, since it was not set yet");
            return false;
        }

        if (!typeof(T).IsEnum || Value is not string text)
            return Fail($"Failed to get property '{Name}', since output type '{typeof(T)}' was not assignable from the property: {this}");
        // The names are checked before parsing because Enum.Parse throws on an unknown name and
        // accepts digits: "7" would become a value even where no member has it. Whitespace is
        // taken out first, so "Late Winter" can match a member LateWinter.
        if (!text.RemoveWhitespace().EqualsAnyInvariant(Enum.GetNames(typeof(T))))
            return Fail($"{Name}'s value '{Value}' is not a type of enum '{typeof(T)}'. Valid types are: {MemberNames(typeof(T))}");
        value = (T)Enum.Parse(typeof(T), text.RemoveWhitespace(), ignoreCase: true);
        return true;
    }

    /// <summary>
    /// A failed conversion gives the default of T, with the error logged by TryConvertType. Use
    /// that method where a real 0 must be told from a failure.
    /// </summary>
    public T ConvertType<T>(object? input)
    {
        TryConvertType(input, out T cast);
        return cast;
    }

    public bool TryConvertType<T>(object? input, out T cast)
    {
        try
        {
            // ChangeType rounds halves to the even number, so 2.5 becomes the int 2 and 3.5
            // becomes 4. Null is refused for a value type through InvalidCastException, but for a
            // reference type it succeeds and gives null.
            cast = (T)Convert.ChangeType(input, typeof(T))!;
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            cast = default!;
            return Fail($"Failed to convert property {Name} to type: {typeof(T)}. {e.Message}");
        }
    }

    public void Register(Action<GameProperty> propertyObserver) => _onValueChanged.AddListener(propertyObserver);

    /// <summary>
    /// Delegates match by target and method, so pass the same method or a kept delegate. A lambda
    /// written anew at the call removes nothing.
    /// </summary>
    public void Deregister(Action<GameProperty> propertyObserver) => _onValueChanged.RemoveListener(propertyObserver);

    public void DeregisterAll() => _onValueChanged.RemoveAllListeners();

    public void RegisterEarly(Action<GameProperty> propertyObserver) => _earlyOnValueChanged.AddListener(propertyObserver);

    public void DeregisterEarly(Action<GameProperty> propertyObserver) => _earlyOnValueChanged.RemoveListener(propertyObserver);

    public void DeregisterEarlyAll() => _earlyOnValueChanged.RemoveAllListeners();

    /// <summary>
    /// Notifies without touching the value. Monitors and early listeners run as well, just as for a
    /// real change.
    /// </summary>
    public void PulseListeners() => RaiseValueChanged();

    /// <summary>Adds a debugging watch: a change for which it answers true is logged with the place in the dialogue.</summary>
    public void AddMonitor(Predicate<GameProperty>? monitor) => (_monitors ??= []).Add(monitor);

    public bool Link(WeakReference? linkReference)
    {
        if (linkReference is null)
            return Fail($"Can't link the reference to the property value of '{Name}', since the weak reference was null");
        // Only a log entry; the reference is linked all the same.
        if (linkReference.TrackResurrection)
            Fail("Weak references should be forgotten and cleared from memory after they're finalised!");
        // The target is the very object Value holds now. For a number that is its box, which this
        // property keeps alive only as long as Value still refers to it.
        linkReference.Target = Value;
        LinkedReferences.Add(linkReference);
        return true;
    }

    public bool Equals(GameProperty? x, GameProperty? y) =>
        x is not null && y is not null && x.IsComparable(y) && ReferenceEquals(x.Value, y.Value);

    public int GetHashCode(GameProperty obj) => obj.Name.GetHashCode() ^ obj.Value.GetHashCode() ^ (obj.Type?.GetHashCode() ?? 0);

    public override string ToString() => $"Name: {Name}, Value: {Value}, Type {Type}";

    /// <summary>Logs an error and gives false.</summary>
    protected static bool Fail(string message, [CallerMemberName] string memberName = "")
    {
        // The compiler fills in memberName with the calling member, and passing it on makes the
        // log name the method that refused, not this helper.
        Log.Error(TRVKCategory.Property, message, null, memberName);
        return false;
    }

    protected static string MemberNames(Type enumType) => string.Join(", ", Enum.GetNames(enumType));

    private void RaiseValueChanged()
    {
        // Monitors come first so that they log the value that caused the notification, before a
        // listener has the chance to set it again.
        _monitors?.ForEach(RunMonitor);
        _earlyOnValueChanged.Invoke(this);
        _onValueChanged.Invoke(this);
    }

    private void RunMonitor(Predicate<GameProperty>? monitor)
    {
        // Null logs every change, and as an error; a real predicate logs a warning, and only when
        // it answers true.
        if (monitor is null)
            Log.Error(TRVKCategory.Game, $"Predicate property has changed for '{Name} at Time: {DialoguePosition()}");
        else if (monitor(this))
            Log.Warning(TRVKCategory.Editor, $"Predicate '{monitor.Method.Name}' was true for property '{Name} at Time: {DialoguePosition()}");

        // Asks HasInstance first because a property can change while no dialogue service exists;
        // the position is then left empty.
        static string DialoguePosition() => DialogueService.HasInstance ? DialogueService.Instance.GetDebugPosition() : "";
    }
}
