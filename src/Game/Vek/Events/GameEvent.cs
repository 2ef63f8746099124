/*
 * Holds the authored data of an event, the values derived from it and the two passes that prepare
 * it after loading. The lists name relatives, goals and changes; the Has and Count properties are
 * worked out from them on each read, so they cannot go stale. PreProcess and Process walk the
 * nested records between a hook before and a hook after. InvocationCount is the part that changes
 * as events fire, and it is shared by all firings of the same record.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vek.Events;

/// <summary>
/// When fired: starts goals on its invoker, changes global properties and animator variables, does what its subtype does, and
/// hands on to its children. One record serves every firing of a session, and nothing of it is saved.
/// </summary>
public partial class GameEvent : AbstractRule, IGameEvent
{
    public const string Undefined = "Undefined";
    public const string PropertyPrefix = "Event/";

    public string? Category { get; set; } = "";
    public int Priority { get; set; }

    /// <summary>Deprecated: an event with a delay is queued and never runs.</summary>
    [Bounds(0), NeverRun("an event with a delay is put aside and never runs, nor does anything it would set off")] public float Delay { get; set; }

    /// <summary>Deprecated, as <see cref="Delay"/> is.</summary>
    [Bounds(0), NeverRun("the children of an event with a delay for them never run")] public float ChildDelay { get; set; }

    [Bounds(0)] public int InvocationCount { get; set; }
    public virtual EventFiring Firing { get; set; }
    public virtual ChildEventHandling ChildHandling { get; set; }
    public InvocationTarget Targetting { get; set; }
    /// <summary>
    /// The JSON name differs from the property name here and on the next two lists. Renaming the
    /// property leaves rule data readable; changing the quoted name does not.
    /// </summary>
    [JsonProperty("Hooks"), EventName, Distinct] public List<string> ParentEvents { get; init; } = [];
    [JsonProperty("Children"), EventName, Distinct("it is set off twice each time")] public List<string> ChildEvents { get; init; } = [];
    [JsonProperty("DelayedChildren"), NeverRun("children put off for a while never run")] public List<DelayedEvent> DelayedChildEvents { get; init; } = [];
    [FrameworkName<IGoal>, Distinct] public List<string> Goals { get; init; } = [];
    public List<GameProperty> Set { get; init; } = [];
    public List<GameProperty> Add { get; init; } = [];
    [PropertyName, Distinct("it is turned twice, and so left as it was")] public List<string> Toggle { get; init; } = [];
    public List<GameProperty> AnimVarSet { get; init; } = [];
    public List<GameProperty> AnimVarAdd { get; init; } = [];
    public List<string> AnimVarToggle { get; init; } = [];
    [NeverRun("an event fires only when it is fired by name, never by a trigger")] public List<EventTrigger> Triggers { get; init; } = [];
    public List<EventCondition> Restrictions { get; init; } = [];

    /// <summary>
    /// Built from the event's name: an event called Intro gives FiredIntro here and HasFiredIntro
    /// below.
    /// </summary>
    [JsonIgnore] public string FiredPropertyName => "Fired" + Name;
    [JsonIgnore] public string HasFiredPropertyName => "HasFired" + Name;
    [JsonIgnore] public bool HasFired => InvocationCount != 0;
    [JsonIgnore] public int ChildCount => ChildEvents.Count;
    [JsonIgnore] public int DelayedChildCount => DelayedChildEvents.Count;
    [JsonIgnore] public int ParentCount => ParentEvents.Count;
    [JsonIgnore] public int GoalCount => Goals.Count;
    /// <summary>
    /// Delayed children count too, so an event with none but delayed ones still enters the
    /// controller's child handling.
    /// </summary>
    [JsonIgnore] public bool HasChildren => ChildCount + DelayedChildCount > 0;
    [JsonIgnore] public bool HasParent => ParentCount > 0;
    [JsonIgnore] public bool HasGameProperties => Set.Count + Add.Count + Toggle.Count > 0;
    [JsonIgnore] public bool HasAnimatorVars => AnimVarSet.Count + AnimVarAdd.Count + AnimVarToggle.Count > 0;

    /// <summary>
    /// Gathered afresh on each read, and used by both passes. A new list whose entries need
    /// processing must be added here, or they are passed over; lists of plain names have nothing to
    /// process.
    /// </summary>
    private List<IProcess> NestedRecords => [.. Set, .. Add, .. AnimVarSet, .. AnimVarAdd, .. Triggers, .. Restrictions];

    /// <summary>
    /// The comparison is exact: null, an empty text and "Undefined" give true, while "undefined" or
    /// a single space gives false.
    /// </summary>
    public static bool IsNullOrUndefined([NotNullWhen(false)] string? text) => text is null or "" or Undefined;

    /// <summary>
    /// True only for an interface more specific than the two basic ones; a class such as GameEvent
    /// gives false.
    /// </summary>
    public static bool IsObserveableGameEventInterface<T>() =>
        typeof(T).IsInterface && typeof(T) != typeof(IObserveableGameEvent) && typeof(T) != typeof(IGameEvent);

    public bool IsInCategory(string? category) => Category.EqualsInvariant(category);

    /// <summary>
    /// Compares the exact type, so an event of a derived type does not match its base type.
    /// </summary>
    public bool IsSpecificType(Type type) => GetType() == type;

    /// <summary>
    /// An index out of range is logged and gives an empty text rather than an exception: with two
    /// children, index 2 does so.
    /// </summary>
    public string GetChild(int index)
    {
        Log.PrintIf(TRVKCategory.Event, LogVerbosity.Error, !ChildEvents.IsInRange(index),
            $"No child exists at index '{index}' on the game event: '{Name}'");
        return ChildEvents.ElementAtOrDefault(index) ?? "";
    }

    /// <summary>
    /// OnInitialise is called in this pass and again in Process, so whatever it does must bear
    /// repeating.
    /// </summary>
    public override void PreProcess()
    {
        OnInitialise();
        NestedRecords.ForEach(record => record.PreProcess());
        OnPreProcess();
    }

    public override void Process()
    {
        OnInitialise();
        NestedRecords.ForEach(record => record.Process());
        // Conditions carry the event's name so that a failed one can say in the log whom it held
        // back. It is set before OnProcess, which can rely on it.
        Triggers.ForEach(trigger => trigger.Owner = Name);
        Restrictions.ForEach(restriction => restriction.Owner = Name);
        OnProcess();
    }
}
