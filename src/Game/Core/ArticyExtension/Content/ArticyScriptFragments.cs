namespace Vantoro.Fennick;

/// <summary>Runs the story's scripts by their handler ids, against whichever method provider is in use at the time.</summary>
public static class ArticyScriptFragments
{
    public static bool CallCondition(uint id) => Find<ScriptCondition>(id)?.Evaluate() ?? false;

    public static void CallInstruction(uint id) => Find<ScriptInstruction>(id)?.Run();

    private static T? Find<T>(uint id) where T : Script, new()
    {
        // Every empty script has the id 0.
        var found = ArticyDatabase.Story.Scripts.Select(written => written.Script).OfType<T>().Prepend(new T())
            .FirstOrDefault(script => script.HandlerId == id);
        Log.PrintIf(TRVKCategory.Articy, LogVerbosity.Error, found is null, $"The story has no {typeof(T).Name} with the id {id}");
        return found;
    }
}
