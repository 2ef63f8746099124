namespace Vek;

/// <summary>An authoring tool that is set up once.</summary>
public interface IEditor
{
    void Initialise();

    /// <summary>Puts the tool back as it was first set up; most have nothing to put back.</summary>
    void Reset() { }
}

/// <summary>The one instance of an authoring tool; the running game has no business asking for it.</summary>
public abstract class EditorSingleton<T> where T : class, IEditor
{
    public static T Instance
    {
        get
        {
            // A development build carries the authoring tools too.
            Log.PrintIf(TRVKCategory.Utility, LogVerbosity.Error, !App.IsEditor && !App.IsDevelopmentBuild,
                $"Editor singleton class {typeof(T).Name} was called from outside the editor");
            return SingletonHelper.GetPlain<T>(static created => created.Initialise());
        }
    }
}
