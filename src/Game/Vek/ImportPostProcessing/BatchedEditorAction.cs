namespace Vek;

public enum ProcessingType { LoadingBar = 0, Timesliced = 1 }

/// <summary>Editor work items queued to be taken through in batches, with a loading bar or in slices of time.</summary>
public sealed class BatchedEditorAction
{
    public const int ShowLoadingBarWhenNumOfActions = 1;

    private readonly int _timeSliceMSIntervals;
    private readonly float _realTimeSliceMSIntervals;
    private readonly Action<IEditorAction, List<IEditorAction>> _processor;
    private readonly List<IEditorAction> _processingTasks = [];

    public BatchedEditorAction(string batchName, Action<IEditorAction, List<IEditorAction>> processor, ProcessingType type, int timeSliceIntervals)
    {
        (BatchName, _processor, Type) = (batchName, processor, type);
        _timeSliceMSIntervals = timeSliceIntervals < 2 ? 15 : timeSliceIntervals;
        _realTimeSliceMSIntervals = _timeSliceMSIntervals * 0.1f;
    }

    public string BatchName { get; }
    public ProcessingType Type { get; }
    public int TimeSliceMSIntervals => _timeSliceMSIntervals;
    public float RealTimeSliceMSIntervals => _realTimeSliceMSIntervals;
    public IReadOnlyList<IEditorAction> ProcessingTasks => _processingTasks;
    public Action<IEditorAction, List<IEditorAction>> Processor => _processor;

    /// <summary>Called for each action that is finished.</summary>
    public Action<IEditorAction>? OnComplete { get; set; }

    /// <summary>Called when the batch is done.</summary>
    public Action? OnCompleteAll { get; set; }

    public void AddEditorAction(IEditorAction action)
    {
        if (_processingTasks.Exists(queued => queued.ID == action.ID))
        {
            Log.Error(TRVKCategory.Utility, "Tried to queue editor action on main thread but that action is already queued: " + action.ID);
            return;
        }

        _processingTasks.Add(action);
    }

    /// <summary>Takes every queued action through the processor at once, as a tool that waits for the batch does.</summary>
    public void RunAll()
    {
        while (_processingTasks.Count > 0)
        {
            var next = _processingTasks[0];
            _processingTasks.RemoveAt(0);
            _processor(next, _processingTasks);
            OnComplete?.Invoke(next);
        }

        OnCompleteAll?.Invoke();
    }
}
