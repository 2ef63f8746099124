/*
 * Works through BootSequenceParts from the front, one step per Update, once StartBootSequence has
 * been called. The first entry stays while it is running and is removed when it is null, finished,
 * not applicable or failed to start. An empty list ends the sequence.
 */
namespace Vantoro.Fennick;

/// <summary>Runs the screens that come before the game, one at a time, skipping those that do not apply.</summary>
public sealed class BootSequenceHandler : ManagedBehaviour
{
    private bool _hasStartedBoolSequence;

    [Authored, Distinct("that part of the start is played twice")] public List<BootSequencePart?> BootSequenceParts { get; private set; } = [];
    [Authored] public SceneEvent OnFinishedBootSequence { get; private set; } = new();

    public bool HasFinished { get; private set; }

    public void StartBootSequence()
    {
        AnalyticsService.Instance.Initialize();
        _hasStartedBoolSequence = true;
    }

    protected override void Update()
    {
        if (!_hasStartedBoolSequence) return;

        if (BootSequenceParts.Count == 0)
        {
            // Disabling stops further updates, so the event is raised once; HasFinished is set
            // first so that listeners already see it.
            Enabled = false;
            HasFinished = true;
            OnFinishedBootSequence.Invoke();
        }
        else if (BootSequenceParts[0] is not { IsFinished: false } part || !(part.HasStarted || TryStart(part)))
        {
            BootSequenceParts.RemoveAt(0);
        }
    }

    /// <summary>
    /// An exception counts as not started, so a broken screen is dropped and cannot block the game.
    /// </summary>
    private bool TryStart(BootSequencePart part)
    {
        try
        {
            if (part.ShouldShow())
            {
                part.StartSequence();
                return true;
            }

            Log.Info(TRVKCategory.Game, $"Skipping BootSequencePart {part.GetType().Name} as ShouldShow is false", this);
        }
        catch (Exception e)
        {
            Log.Error(
                TRVKCategory.Game, $"Caught exception in BootSequenceHandler on part {part.Name}, will skip : {e.Message}\n{e.StackTrace}", this);
        }

        return false;
    }
}
