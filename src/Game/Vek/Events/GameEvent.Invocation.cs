/*
 * Carries out a single run of an event. Invoke first takes the invoker and works out the target if
 * the event needs one, then asks CanInvoke, applies the changes of OnPreFire, runs the subtype's
 * InvokeInternal and lastly counts the run in OnPostFire. InvokingBehaviour and Target are shared
 * state that the goal and animator steps read, so TakeInvoker has to come before them. Failures
 * are logged through Refuse, whose false result becomes the answer of most checks.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Vek.Events;

public partial class GameEvent
{
    // These tell of the latest firing that needed an invoker.
    [JsonIgnore] public object? Invoker { get; private set; }
    /// <summary>
    /// Filled only by TakeInvoker, which runs only when Targetting is not None. An event that is to
    /// run goals therefore needs a targetting, even if it has no use for the target itself.
    /// </summary>
    [JsonIgnore] public ManagedBehaviour? InvokingBehaviour { get; private set; }
    [JsonIgnore] public Component? Target { get; private set; }

    public bool RequiresInvocationTarget() => Targetting != InvocationTarget.None;

    public virtual bool CanInvoke() => true;

    /// <summary>One run, without restrictions or children; fire events through <see cref="GameEventService"/> instead.</summary>
    public bool Invoke(object? invoker)
    {
        if (RequiresInvocationTarget() && !TakeInvoker(invoker))
            return false;
        if (!CanInvoke())
        {
            Log.Warning(TRVKCategory.Event, $"Invalid invocation for game event: '{Name}' of firing type: '{Firing}'.");
            return false;
        }

        // What OnPreFire changes is not rolled back: if InvokeInternal then gives false, the
        // properties stay changed but the run is not counted.
        OnPreFire();
        if (!InvokeInternal())
            return Refuse("Failed to invoke game event, please check the error log for the specific GameEvent error");
        OnPostFire();
        return true;
    }

    /// <summary>A missing player or camera gives a null target and still succeeds.</summary>
    public bool TryGetTarget(out Component? target)
    {
        // The first arm is tested before the others, so without an invoking behaviour the target
        // is null whatever the targetting.
        target = Targetting switch
        {
            _ when InvokingBehaviour is null => null,
            InvocationTarget.Invoker => InvokingBehaviour,
            InvocationTarget.Player => Game.Player,
            InvocationTarget.Camera => Game.WorldCamera,
            InvocationTarget.Target => (InvokingBehaviour as ITargetComponent)?.TargetComponent.OrNull(),
            _ => null,
        };
        // Success is judged apart from the target, because null is acceptable for a player or
        // camera but not for InvocationTarget.Target. None would land in the last arm and be
        // refused; Invoke avoids that by asking RequiresInvocationTarget first.
        return InvokingBehaviour is not null && Targetting switch
        {
            InvocationTarget.Invoker or InvocationTarget.Player or InvocationTarget.Camera => true,
            InvocationTarget.Target when InvokingBehaviour is not ITargetComponent => Refuse(
                $"Target did not implement the interface '{typeof(ITargetComponent)}', the event will not be able to invoke without a target!"),
            InvocationTarget.Target => target is not null
                || Refuse("Target component's target property was null, the event will not be able to invoke without a target!"),
            _ => Refuse($"Invocation target is not implemented {Targetting}"),
        };
    }

    protected virtual bool InvokeInternal() => true;

    protected virtual void OnPreFire()
    {
        if (GoalCount > 0)
            RunGoals();
        // The order matters for a property named in more than one list: it is set first, then
        // added to, then toggled.
        Set.ForEach(property => GlobalProperties.Set(property));
        Add.ForEach(property => GlobalProperties.Add(property));
        Toggle.ForEach(name => GlobalProperties.Toggle(name));
        // The target may be null here, for instance when there is no player; the animator changes
        // are then skipped without a message.
        if (HasAnimatorVars && Target.IsAlive())
            ChangeAnimatorVars(Target.SceneObject);
    }

    /// <summary>
    /// The count feeds HasFired, by which the controller stops a OneShot event from running again.
    /// An override that leaves out the base call loses that.
    /// </summary>
    protected virtual void OnPostFire() => InvocationCount++;

    /// <summary>Logs an error and gives false.</summary>
    protected bool Refuse(string message, [CallerMemberName] string member = "")
    {
        Log.Error(TRVKCategory.Event, message, InvokingBehaviour, member);
        return false;
    }

    private bool TakeInvoker(object? invoker)
    {
        // A null invoker is turned away before anything is stored, so the values of the previous
        // firing remain.
        if (invoker is null)
            return Refuse($"Could not invoke the game event '{Name}' since the invoker was null. Please tell us what is firing this event!");
        (Invoker, InvokingBehaviour) = (invoker, invoker as ManagedBehaviour);
        if (InvokingBehaviour is null)
        {
            return Refuse($"Could not invoke the game event '{Name}"
                + $"', since it required an invoker, but that invoker was a ManagedBehaviour, got type: '{invoker.GetType().Name}'");
        }

        if (!TryGetTarget(out var target))
            return Refuse($"Failed invocation for game event: '{Name}' of firing type: '{Firing}', since a target could not be set");
        Target = target;
        return true;
    }

    private void RunGoals()
    {
        // Trouble with goals is logged but does not stop the event, since this method hands no
        // result back to OnPreFire.
        if (InvokingBehaviour is not { } invoker)
        {
            Refuse($"Goals can only be run from the invoking behaviour, there was none for this event '{Name}'");
            return;
        }

        var goals = Goal.FindAllGoals(invoker);
        if (goals.Count == 0)
        {
            Refuse($"Could not find any goals on the invoking gameobject '{invoker.GameObjectName}"
                + "'. Components that are goals must implement the IGoal interface");
        }

        // This loop also runs when no goals were found, so each missing name gets its own error
        // after the general one.
        foreach (var name in Goals)
        {
            if (goals.FindNamed(name) is { } goal)
                goal.Run();
            else
                Refuse($"Could not find goal '{name}' on '{invoker.GameObjectName}' for the event '{Name}'");
        }
    }

    private void ChangeAnimatorVars(SceneObject target)
    {
        if (!target.TryGet<Animator>(out var animator))
        {
            Log.Error(TRVKCategory.Event,
                $"Couldn't set animation variables in event: '{Name}', since the target did not have an Animator", target);
            return;
        }

        AnimVarSet.ForEach(variable => animator.SetVar(variable));
        AnimVarAdd.ForEach(variable => animator.AddToVar(variable));
        AnimVarToggle.ForEach(name => animator.ToggleVar(name));
    }
}
