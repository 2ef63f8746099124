/*
 * Turns changes of the child's interaction property into a stop of the old interaction state and a
 * start of the new one. FollowInteractionState is called once loading is done; its watch only sets
 * a flag, and starts the routine when none is running. The routine waits out the old state's
 * StopState, then hands Enter the value the property holds by then.
 */
namespace Vantoro.Fennick;

public sealed partial class CharacterMoodMatrix
{
    private InteractionState _currentInteractionState;
    private InteractionState _lastInteractionState;
    private CharacterInteractionState? _activeInteractionState;
    private bool _isChangePending;
    private bool _isChanging;

    private void FollowInteractionState()
    {
        _currentInteractionState = ChildProperties.Interaction;
        this.Watch(ChildProperties.InteractionStateName, () =>
        {
            _isChangePending = true;
            if (!_isChanging)
                StartRoutine(InteractionChanged());
        });
    }

    /// <summary>One routine serves all changes, so that those made while a state is slow to stop collapse into the latest.</summary>
    private IEnumerator InteractionChanged()
    {
        _isChanging = true;
        try
        {
            while (_isChangePending)
            {
                if (_activeInteractionState is { } previous)
                {
                    _activeInteractionState = null;
                    for (var stopping = previous.StopState(); stopping.MoveNext();)
                        yield return stopping.Current;
                }

                // Cleared after the stop and before Enter: a change made while stopping is covered
                // by the read just below, while one made during Enter raises the flag again and
                // brings another pass.
                _isChangePending = false;
                Enter(ChildProperties.Interaction);
            }
        }
        finally
        {
            // Runs on a throw as well; were the flag left set, later changes would never start a
            // routine again.
            _isChanging = false;
        }
    }

    private void Enter(InteractionState state)
    {
        (_lastInteractionState, _currentInteractionState) = (_currentInteractionState, state);
        Log.Verbose(TRVKCategory.ChildInteractionState, $"Changing interaction from: {_lastInteractionState} to {state}");
        GlobalProperties.Set("IsSleeping", state == InteractionState.Sleeping, true);
        if (state != InteractionState.Sleeping)
            GlobalProperties.Set(ChildProperties.MoodName, Character.GetGradualMoodOfCurrentState(), true);

        if (state == InteractionState.Normal)
        {
            // No state is started for Normal: this write trips the watch, and the pass that
            // follows enters Follow.
            ChildProperties.Interaction = InteractionState.Follow;
            return;
        }

        _activeInteractionState = Character.GetAllInChildren<CharacterInteractionState>().Find(candidate => candidate.Mode == state);
        if (_activeInteractionState is null)
            Log.Error(TRVKCategory.ChildInteractionState, $"{nameof(InteractionState)} type not implemented: {state}");
        _activeInteractionState?.StartState();
    }
}
