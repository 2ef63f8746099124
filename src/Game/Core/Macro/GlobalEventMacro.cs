namespace Vantoro.Fennick;

/// <summary>The macro lines to run whenever the game event of this name fires.</summary>
[EventName]
[DataModel(0, DataModelMode.DontSave)]
public sealed class GlobalEventMacro : AbstractRule, INicelyNamed
{
    public string NiceName { get; set; } = "";
    [MacroLines] public List<string> Macros { get; set; } = [];

    public static GlobalEventMacro Create(string eventName, string niceName, List<string> macros) =>
        new() { Name = eventName, NiceName = niceName, Macros = macros };

    protected override void OnInitialise()
    {
        base.OnInitialise();
        Macros ??= [];
    }
}
