namespace Vantoro.Engine;

/// <summary>Tells the log, once a file, of what a file from outside asked for that the game never does.</summary>
public static class RefusedInput
{
    private const string TypeName = "\"$type\"";

    private static readonly HashSet<string> Reported = [];

    /// <summary>
    /// Notes a "$type" in a save or settings file. No reader of the game makes the type a file names, so it is only passed over,
    /// but a file that tries is worth a line in a player's report.
    /// </summary>
    public static void NoteTypeNames(string path, string text)
    {
        if (!text.Contains(TypeName, StringComparison.Ordinal))
            return;
        lock (Reported)
        {
            if (!Reported.Add(Path.GetFullPath(path)))
                return;
        }

        EngineLog.Warning($"Refused input: {Path.GetFileName(path)} names a type to create (\"$type\"), which is never done; the rest of it is read.");
    }

    [WorldReset]
    private static void ResetStatics()
    {
        lock (Reported)
            Reported.Clear();
    }
}
