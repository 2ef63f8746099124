namespace Vek.Anim;

/// <summary>At which end of a state a parameter is set.</summary>
public enum SetDuring { None, OnEnter, OnExit }

/// <summary>Sets an animator parameter as its state is entered or left.</summary>
public abstract class AbstractParameterSetter : StateBehaviour
{
    [Authored] private string _name = "";
    [Authored] private SetDuring _mode;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer) => ApplyAt(SetDuring.OnEnter, animator);

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => ApplyAt(SetDuring.OnExit, animator);

    protected abstract void Set(Animator animator, string name);

    private void ApplyAt(SetDuring moment, Animator animator)
    {
        if (_mode == moment)
            Set(animator, _name);
    }
}

/// <summary>Sets a boolean.</summary>
public sealed class SetBool : AbstractParameterSetter
{
    [Authored] private bool _value;

    protected override void Set(Animator animator, string name) => animator.SetBool(name, _value);
}

/// <summary>Fires a trigger.</summary>
public sealed class SetTrigger : AbstractParameterSetter
{
    protected override void Set(Animator animator, string name) => animator.SetTrigger(name);
}
