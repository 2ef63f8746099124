namespace Vek;

/// <summary>Lets a routine wait for a task.</summary>
public static class TaskExtensions
{
    /// <summary>Logs a failure and lets the routine go on.</summary>
    public static IEnumerator AsCoroutine(this Task task)
    {
        while (!task.IsCompleted)
            yield return null;
        if (task.IsFaulted)
            Log.Error(TRVKCategory.Exception, $"Task failed: {task.Exception.InnerException}");
    }

    /// <summary>Raises a failure in the routine, since its result cannot be had.</summary>
    public static IEnumerator AsCoroutine<T>(this Task<T> task)
    {
        while (!task.IsCompleted)
            yield return null;
        if (task.IsFaulted)
            throw task.Exception.InnerException ?? new InvalidOperationException("Task faulted without exception");
    }
}
