namespace Vek;

/// <summary>What clip events call: each name fires that game event and goes as a keyframe message to this object and those below.</summary>
public sealed class DispatchAnimationKeyframeEvents : ManagedBehaviour
{
    public void FireEvent(string name) => FireInternal(name);

    public void FireMultiple(string name1, string name2) => FireEvents([name1, name2]);

    public void FireMany(string name1, string name2, string name3) => FireEvents([name1, name2, name3]);

    public void FireAll(string name1, string name2, string name3, string name4, string name5) => FireEvents([name1, name2, name3, name4, name5]);

    public void FireEvents(string[] names) => Array.ForEach(names, FireInternal);

    public void FireInternal(string name)
    {
        if (!IsGameLoaded || string.IsNullOrEmpty(name))
            return;
        GameEventService.Fire(name, this);
        this.DispatchTargetted<AnimationKeyframe>(DispatchMode.SelfAndChildren, DispatchTargetting.This, name);
    }
}
