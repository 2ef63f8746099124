namespace Vantoro.Engine.Animation;

/// <summary>A clip with its ways out and the behaviours that watch it.</summary>
public sealed class AnimatorState : AnimationClip
{
    /// <summary>The state to go on to when the clip has played through.</summary>
    public string? Next { get; set; }

    /// <summary>Target state to the condition that leads there at once, in order of priority.</summary>
    public Dictionary<string, AnimatorCondition> To { get; set; } = [];

    public List<StateBehaviour> Behaviours { get; set; } = [];
}

/// <summary>A snapshot of the playing state. The normalised time keeps growing past 1.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length)
{
    public int FullPathHash => Animator.Hash(Name ?? "");

    public bool IsName(string name) => Animator.Hash(name) == FullPathHash;
}

/// <summary>Code attached to a state of an <see cref="Animator"/>. There is one layer, numbered 0.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) { }
}
