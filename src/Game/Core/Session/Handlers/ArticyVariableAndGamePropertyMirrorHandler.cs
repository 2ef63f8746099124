/*
 * Mirrors values both ways between global properties and story variables. Once the game has
 * loaded, Pair links each property to the variable of its Articy name and fills two lookup maps,
 * which the two change handlers use to find the other side. Each mirrored write goes through
 * Unheard, which lists the target's name while the write runs, so the change it raises is
 * recognised and not sent back. Both handlers do nothing during a load, so restored values are
 * written by RestoreVariable and CopyPropertiesToVariables instead.
 */
namespace Vantoro.Fennick;

/// <summary>Keeps each global property and the story variable of the same name in step, without echoing a change back.</summary>
public sealed class ArticyVariableAndGamePropertyMirrorHandler : BaseServiceHandler
{
    /// <summary>
    /// Names the group of story constants, which are never mirrored into properties and are left
    /// out of the comparison log.
    /// </summary>
    private const string Constants = "CONSTS";

    /// <summary>
    /// This map and the next are inverses: Pair fills them together and PreGameReset clears them
    /// together, so an entry must never be added to one alone.
    /// </summary>
    public Dictionary<string, string> GamePropertyNameToArticyName { get; } = [];
    public Dictionary<string, string> ArticyNameToGamePropertyName { get; } = [];

    // What the mirror itself is writing right now, on either side.
    public List<string> IgnoreArticyUpdates { get; } = [];
    public List<string> IgnoreGamePropertyUpdate { get; } = [];

    private static FlowVariables Variables => ArticyDatabase.Variables;

    private static IEnumerable<GameProperty> Properties => GlobalProperties.GetKeys().Select(key => GlobalProperties.Instance[key]!);

    /// <summary>
    /// Pairs only the properties that exist at this moment; one created later is not mirrored. The
    /// subscription is undone in PreGameReset, which must come before another load or the handler
    /// would be attached twice.
    /// </summary>
    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Variables.Changed += OnArticyPropertyChanged;
        foreach (var property in Properties)
            Pair(property);
    }

    /// <summary>The story's variables outlive the session, so the next game must not find this one's values in them.</summary>
    public override void PreGameReset()
    {
        base.PreGameReset();
        // Unsubscribing comes before ResetVariables, so the defaults written there are not
        // mirrored into the global properties.
        Variables.Changed -= OnArticyPropertyChanged;
        GamePropertyNameToArticyName.Clear();
        ArticyNameToGamePropertyName.Clear();
        ResetVariables();
    }

    /// <summary>Puts every story variable back to its default, before saved values are restored over them.</summary>
    public void ResetVariables()
    {
        Variables.ResetAll();
        ResetIgnoreLists();
    }

    /// <summary>Sets a restored property's variable; the mirror itself is silent during a load.</summary>
    public void RestoreVariable(GameProperty property)
    {
        // The name is worked out from the property rather than looked up in the maps, so this also
        // works before Pair has run. The write skips Unheard, because OnArticyPropertyChanged
        // returns early while a load is in progress.
        string variable = property.GetArticyEquivelantName();
        if (Variables.Contains(variable))
            Variables.Set(variable, property.Value);
        else
            Log.Warning(TRVKCategory.Game, $"GameProperty {property.Name} doesn't exist in Articy as {variable}, is this intended?");
    }

    /// <summary>Catches the variables up with whatever changed while the mirror was silent.</summary>
    public void CopyPropertiesToVariables()
    {
        // Runs one way only: where the two sides differ, the property's value wins. Only paired
        // properties are visited.
        foreach (var (property, variable) in GamePropertyNameToArticyName)
            WriteVariable(variable, GlobalProperties.Instance[property]!.Value);
    }

    /// <summary>
    /// Unheard takes each name off again, so both lists are normally empty here. A leftover name
    /// would keep muting later changes to it, which is why it is reported and then cleared.
    /// </summary>
    public void ResetIgnoreLists()
    {
        foreach (string name in IgnoreArticyUpdates)
            Log.Warning(TRVKCategory.PropertyMirror, $"Articy variable {name} was still in ignore list when reseting");
        foreach (string name in IgnoreGamePropertyUpdate)
            Log.Warning(TRVKCategory.PropertyMirror, $"GameProperty {name} was still in ignore list when reseting");
        IgnoreArticyUpdates.Clear();
        IgnoreGamePropertyUpdate.Clear();
    }

    public void LogVariableComparison()
    {
        // The dot makes this match the whole group name: "CONSTS.X" is left out, "CONSTSX" is
        // kept.
        string[] variables = [.. Variables.Names.Where(name => !name.StartsWith(Constants + '.'))];
        var pairs = Properties.Select(property => (Property: property, Variable: property.GetArticyEquivelantName()))
            .Where(pair => Variables.Contains(pair.Variable)).ToList();
        // Values are compared as text because the two sides may use different types; a number 3
        // and a string "3" count as equal.
        var mismatches = pairs.FindAll(pair => Variables[pair.Variable].ToString() != pair.Property.Value.ToString());

        Log.Info(TRVKCategory.PropertyMirror, mismatches.Count > 0
            ? $"Checked {pairs.Count} properties and found {mismatches.Count} values which didn't match against Articy's {variables.Length} variables"
            : $"Checked {pairs.Count} properties and found 0 values which didn't match against Articy's {variables.Length} variables");
        foreach (var (property, variable) in mismatches)
        {
            Log.Info(TRVKCategory.PropertyMirror,
                $"GameProperty \"{property.Name}\" with value \"{property.Value}\" doesn't match Articy's \"{variable}\" value of \"{Variables[variable]}\"");
        }
        // What remains are variables, constants aside, that no property claims.
        foreach (string variable in variables.Except(pairs.Select(pair => pair.Variable)))
            Log.Warning(TRVKCategory.PropertyMirror, $"Didn't find Articy variable named {variable} with value {Variables[variable]}");
    }

    private void Pair(GameProperty property)
    {
        string variable = property.GetArticyEquivelantName();
        // The first property to claim a variable keeps it; a second one is logged and gets neither
        // a callback nor a map entry. A property without a variable is passed over silently.
        if (ArticyNameToGamePropertyName.ContainsKey(variable))
        {
            Log.Error(TRVKCategory.PropertyMirror,
                $"Duplicate articy name aka nicename \"{variable}\" from property side, shouldn't be the case");
        }
        else if (Variables.Contains(variable))
        {
            Log.Print(TRVKCategory.PropertyMirror, LogVerbosity.VeryVerbose, $"MirrorHandler listening to articy property {property.Name}");
            property.RegisterEarly(OnGamePropertyUpdated);
            GamePropertyNameToArticyName[property.Name] = variable;
            ArticyNameToGamePropertyName[variable] = property.Name;
        }
    }

    private void OnGamePropertyUpdated(GameProperty property)
    {
        if (SaveService.Instance.IsLoading())
            return;

        Log.Verbose(TRVKCategory.PropertyMirror, $"GameProperty {property.Name} updated to {property.Value}");
        // Stops the echo. When a story variable changes, OnArticyPropertyChanged lists the
        // property's name and sets it; that set arrives here, finds the name listed and goes no
        // further.
        if (IgnoreGamePropertyUpdate.Contains(property.Name))
        {
            Log.Verbose(TRVKCategory.PropertyMirror, "GameProperty->Articy mirroring ignored due to source being Articy mirroring");
        }
        else if (GamePropertyNameToArticyName.TryGetValue(property.Name, out string? variable))
        {
            Log.Verbose(TRVKCategory.PropertyMirror,
                $"Found matching Articy Variable {variable} for gameproperty {property.Name}, will mirror");
            WriteVariable(variable, property.Value);
        }
    }

    private void OnArticyPropertyChanged(string variableName, object value)
    {
        if (SaveService.Instance.IsLoading())
            return;
        // Tested before the maps are consulted, so a changed constant is reported and never
        // reaches a property.
        if (variableName.Contains(Constants))
        {
            Log.Error(TRVKCategory.PropertyMirror, $"CONSTS variableName {variableName} was updated, this shouldn't be allowed");
            return;
        }

        Log.Print(TRVKCategory.PropertyMirror, LogVerbosity.VeryVerbose, $"Articy Variable {variableName} updated to {value}");
        if (IgnoreArticyUpdates.Contains(variableName))
        {
            Log.Print(TRVKCategory.PropertyMirror, LogVerbosity.VeryVerbose,
                "Articy->GameProperty mirroring ignored due to source being GameProperty mirroring");
        }
        else if (ArticyNameToGamePropertyName.TryGetValue(variableName, out string? property))
        {
            Log.Verbose(TRVKCategory.PropertyMirror, $"Found matching GameProperty {property} for Articy Variable {variableName}, will mirror");
            Unheard(IgnoreGamePropertyUpdate, property, () => GlobalProperties.Set(property, value));
        }
    }

    /// <summary>
    /// Listing the variable's name here is what lets OnArticyPropertyChanged tell the mirror's own
    /// write from one made by the story.
    /// </summary>
    private void WriteVariable(string variable, object value) =>
        Unheard(IgnoreArticyUpdates, variable, () => Variables.Set(variable, value));

    /// <summary>
    /// Relies on the change being announced while write runs; a notification raised later would no
    /// longer find the name and would be mirrored back. A list suits nested writes to one name:
    /// each adds an entry and removes one, so the outer write stays muted until it ends.
    /// </summary>
    private static void Unheard(List<string> ignoreList, string name, Action write)
    {
        ignoreList.Add(name);
        try
        {
            write();
        }
        finally
        {
            // Must run even when the write throws, or the name would stay listed and its later
            // changes would be ignored.
            ignoreList.Remove(name);
        }
    }
}
