using System.Text.RegularExpressions;

namespace Vek;

/// <summary>Runs its commands on the keyframe event it names, or, without a name, on those that match its pattern.</summary>
public sealed class AnimationKeyframeEventHandler : AbstractHandler, IAnimationKeyframe
{
    [Authored] private string _eventName = "";
    [Authored] private string _regex = "";

    public void AnimationKeyframe(string keyframeEvent)
    {
        if (_eventName.Length > 0 ? _eventName.EqualsInvariant(keyframeEvent) : _regex.Length > 0 && Regex.IsMatch(keyframeEvent, _regex))
            Run();
    }

    public override void Refresh() => _eventName = "";

    public override string GetHelpText() => GetInParent<DispatchAnimationKeyframeEvents>(includeInactive: true) switch
    {
        null => "Needs a DispatchAnimationKeyframeEvents on this object or above it.",
        { IsActiveAndEnabled: false } => "The keyframe dispatcher above this object is switched off.",
        _ => "Listening to the keyframe dispatcher above this object.",
    };
}
