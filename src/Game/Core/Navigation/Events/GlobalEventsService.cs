namespace Vantoro.Fennick;

/// <summary>Runs the macro lines that the rule data ties to a game event, whenever that event fires.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules)]
public sealed class GlobalEventsService : Service<GlobalEventsService>, IEventFired
{
    private Dictionary<string, List<string>>? _eventMacroDict;

    public void EventFired(string eventName)
    {
        _eventMacroDict ??= FennickRules.Get<GlobalEventMacro>().ToDictionary(rule => rule.Name, rule => rule.Macros);
        if (_eventMacroDict.TryGetValue(eventName, out var macros))
            ActivityService.Instance.FoundAndRunMacros(macros);
    }
}
