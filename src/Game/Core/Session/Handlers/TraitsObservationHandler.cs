/*
 * Keeps a history of how each trait's value changed, stored in the debug part of the save.
 * OnGameLoaded subscribes OnTraitUpdated to each trait's property and caches the current value;
 * later updates are compared with that cache and logged as differences. Save and Load carry the
 * log, but not the cache, which is rebuilt from the properties.
 */
namespace Vantoro.Fennick;

/// <summary>Logs every change of the child's traits, with the story moment that caused it.</summary>
public sealed class TraitsObservationHandler : BaseServiceHandler, ISerialisable<DebugData>, IPersistant
{
    private const string Unknown = nameof(Unknown);

    private readonly Dictionary<string, int> _cachedCurrentTraitValues = [];

    private Dictionary<string, List<TraitChangeLog>> _traitChangeLog = [];

    public Dictionary<string, List<TraitChangeLog>> ChangeLog => _traitChangeLog;
    public List<string> TraitNames => [.. _cachedCurrentTraitValues.Keys];
    public string PersistantInstanceID { get; set; } = "";

    public bool Save(DebugData debugData)
    {
        // Hands over the live dictionary itself, not a copy made for the save.
        debugData.TraitsChangeLog = ChangeLog;
        return true;
    }

    public bool Load(DebugData debugData)
    {
        // Entries with a null list are left out, because OnTraitUpdated adds to whatever list it
        // finds under the name.
        _traitChangeLog = debugData.TraitsChangeLog.Where(trait => trait.Value is not null).ToDictionary();
        return true;
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        // With the cache empty, OnTraitUpdated ignores updates until OnGameLoaded has filled it
        // again.
        _cachedCurrentTraitValues.Clear();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        foreach (var trait in FennickRules.Get<Trait>())
        {
            if (!GlobalProperties.TryGetGameProperty(trait.VariableName, out var property, false))
                continue;
            property.Register(OnTraitUpdated);
            _cachedCurrentTraitValues[property.Name] = property.Get<int>();
        }
    }

    private void OnTraitUpdated(GameProperty traitProperty)
    {
        int value = traitProperty.Get<int>();
        // With 3 cached, an update to 5 logs a change of 2 and caches 5; a second notice with 5
        // stops here.
        if (!_cachedCurrentTraitValues.TryGetValue(traitProperty.Name, out int previous) || value == previous)
            return;

        var entry = new TraitChangeLog(Unknown, Unknown, value - previous, GameTimeService.Instance.Day);
        if (Dialogue.Instance is { IsRunning: true } dialogue)
        {
            entry.SubEventSource = (TrackService.Instance.LastEvent as SubEvent)?.Name ?? Unknown;
            entry.NodeSource = dialogue.NextInstruction?.TechnicalName ?? Unknown;
        }

        ChangeLog.TryAdd(traitProperty.Name, []);
        ChangeLog[traitProperty.Name].Add(entry);
        _cachedCurrentTraitValues[traitProperty.Name] = value;
    }
}
