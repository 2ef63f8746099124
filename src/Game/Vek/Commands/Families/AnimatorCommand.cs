/*
 * Lets a handler set a bool, int, float or trigger parameter on an animator.
 * AbstractAnimatorCommand holds the authored animator and names, swaps in the player's animator at
 * start if asked, and passes animation callbacks to the chosen command. AnimatorCommand builds the
 * table from those values, and the trigger commands share its static SetTrigger. The table
 * captures the animator, so OnStart has to come before the first read of the table for the
 * player's animator to be used.
 */
namespace Vek;

/// <summary>A command component that drives an animator: its own choice, or the player's.</summary>
public abstract class AbstractAnimatorCommand(string defaultKey) : AbstractCommandHandler, IAnimationCompleted, IChecked
{
    [Authored] private Animator? _animator;
    [Authored] private string _variableName = "";
    [Authored] private string _animatorState = "";
    [Authored] private bool _usePlayer;

    public string AnimatorState => _animatorState;

    protected Animator? Animator
    {
        get => _animator;
        private set => _animator = value;
    }

    protected string VariableName => _variableName;
    protected bool UsePlayer => _usePlayer;

    /// <summary>
    /// Passed on only if the chosen command listens for it; otherwise the callback is dropped.
    /// </summary>
    public void AnimationCompleted(Animator animator, AnimatorStateInfo animationInfo) =>
        (Command as IAnimationCompleted)?.AnimationCompleted(animator, animationInfo);

    protected override void OnStart()
    {
        // Replaces even an authored animator, and leaves null when there is no player object or it
        // has no Animator.
        if (UsePlayer)
            Animator = Game.PlayerObject?.Get<Animator>();
    }

    /// <summary>A parameter the animator it drives does not have is set on nothing, and its states never change for it.</summary>
    public string? Problem() => !_usePlayer && _animator is { ParameterNames: { Count: > 0 } names } && _variableName.Length > 0 && !names.Contains(_variableName)
        ? $"the animator of '{_animator.SceneObject.Name}' has no parameter '{_variableName}'{RuleUtil.ClosestHint(_variableName, names, " (the closest is '", "')")}; it has {string.Join(", ", names)}"
        : null;

    /// <summary>
    /// Prefers an Animator on its own object and keeps the present one if there is none. RunCommand
    /// goes back to the key the subclass gave.
    /// </summary>
    protected override void OnReset() => (Animator, RunCommand) = (Get<Animator>() ?? Animator, defaultKey);
}

/// <summary>Sets an animator's parameters.</summary>
public sealed class AnimatorCommand() : AbstractAnimatorCommand(TriggerKey)
{
    private const string TriggerKey = "Animator/ActivateTrigger";

    [Authored] private bool _setBool;
    [Authored] private int _setInt;
    [Authored] private float _setFloat;

    /// <summary>
    /// Looks the Animator up on the target at each run, because a triggered command's target can
    /// change between runs. A missing target and a target without an Animator both end in the same
    /// error.
    /// </summary>
    internal static void SetTrigger(ICommand command, Component? runner, SceneObject? target, string trigger)
    {
        if (target?.Get<Animator>() is { } animator)
        {
            animator.SetTrigger(trigger);
            return;
        }

        Log.Error(TRVKCategory.Commands,
            $"Command '{runner?.Name}' ({command.GetType()}) could not find the Animator on gameobject: {target?.Name}", target);
    }

    /// <summary>
    /// SetAnimatorTrigger reads the animator's SceneObject while it is constructed, so a null
    /// animator would stop the whole table from being built. The do-nothing command takes its
    /// place, and the key stays valid.
    /// </summary>
    protected override CommandTable CreateCommandList() => new()
    {
        ["Animator/SetBool"] = new SetAnimatorBool(Animator, VariableName, _setBool),
        ["Animator/SetInt"] = new SetAnimatorInt(Animator, VariableName, _setInt),
        ["Animator/SetFloat"] = new SetAnimatorFloat(Animator, VariableName, _setFloat),
        [TriggerKey] = Animator is null ? new NullObjectCommand() : new SetAnimatorTrigger(Animator, VariableName),
        ["Animator/Triggerable/Trigger"] = new TriggerableSetAnimatorTrigger(VariableName, UsePlayer),
    };
}

/// <summary>
/// Keeps the animator, name and value from when the table was built; later changes to the handler's
/// fields do not reach it.
/// </summary>
public sealed class SetAnimatorBool(Animator? animator, string name, bool value) : ActionCommand(() => animator!.SetBool(name, value));

public sealed class SetAnimatorInt(Animator? animator, string name, int value) : ActionCommand(() => animator!.SetInteger(name, value));

public sealed class SetAnimatorFloat(Animator? animator, string name, float value) : ActionCommand(() => animator!.SetFloat(name, value));

/// <summary>
/// Starts with the animator's own object as its target, but a triggered run replaces that. Run for
/// object B, it sets the trigger on B's Animator, not on the one passed in.
/// </summary>
public sealed class SetAnimatorTrigger(Animator animator, string name) : AbstractTriggerableCommand(animator.SceneObject)
{
    protected override void RunInternal() => AnimatorCommand.SetTrigger(this, Parent, GameObject, name);
}

/// <summary>
/// Has no target until a trigger supplies one. With usePlayer the trigger is set on the player
/// object, read afresh at each run, whatever the target is.
/// </summary>
public sealed class TriggerableSetAnimatorTrigger(string name, bool usePlayer) : AbstractTriggerableCommand
{
    protected override void RunInternal() => AnimatorCommand.SetTrigger(this, Parent, usePlayer ? Game.PlayerObject : GameObject, name);
}
