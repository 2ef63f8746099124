namespace Vantoro.Engine.Animation;

/// <summary>Plays one of its named clips at a time, with no state machine.</summary>
public sealed class ClipPlayer : ClipDriver, IAfterRead
{
    [Authored] private Dictionary<string, AnimationClip> _clips = [];

    /// <summary>Starts the first clip whenever the player is enabled.</summary>
    [Authored] private bool _playOnEnable = true;

    private AnimationClip? _current;
    private float _time;

    /// <summary>In authored order.</summary>
    public IReadOnlyCollection<AnimationClip> Clips => _clips.Values;

    public bool IsPlaying => _current is not null;

    public AnimationClip? this[string name] => _clips.GetValueOrDefault(name);

    /// <returns>False when there is no such clip.</returns>
    public bool Play(string? name = null)
    {
        _current = name is null ? Clips.FirstOrDefault() : this[name];
        _time = _current is { Speed: < 0 } ? _current.Length : BeforeStart;
        return IsPlaying;
    }

    public void Stop() => _current = null;

    public override void Evaluate(float delta)
    {
        if (_current is not { } clip)
            return;
        var from = _time;
        _time += delta * clip.Speed;
        clip.Sample(_time);
        if (!clip.Loop && (clip.Speed < 0 ? _time <= 0 : _time >= clip.Length))
            Stop();
        clip.FireEvents(from, _time);
    }

    void IAfterRead.AfterRead()
    {
        foreach (var (name, clip) in _clips)
            clip.Bind(name, SceneObject);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_playOnEnable)
            Play();
    }
}
