namespace Vek;

/// <summary>What any managed component tells about itself.</summary>
public interface IManagedBehaviour
{
    string Tag { get; }
    string TypeName { get; }
    SceneObject GameObject { get; }
    Transform Transform { get; }
    RectTransform RectTransform { get; }
    bool IsComparable { get; }
}

/// <summary>Runs routines that can be held by pausing their owner.</summary>
public interface IManagedCoroutine
{
    bool IsCoroutinePaused { get; }
    bool IsCoroutineStopped { get; }

    void PauseCoroutine();

    void ResumeCoroutine();

    Routine StartPausableCoroutine(IEnumerator coroutine);

    Routine PauseForSeconds(float seconds);

    Routine WaitForSeconds(float seconds, Func<bool>? breakOut = null);

    Routine AfterSeconds(float seconds, Action? callback, Func<bool>? breakOut = null);
}
