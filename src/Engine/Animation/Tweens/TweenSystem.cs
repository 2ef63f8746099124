/*
 * Advances the world's tweens once in each animation phase, then drops those that were killed or
 * put inside a sequence.
 */
namespace Vantoro.Engine.Animation;

/// <summary>Advances every tween that is not inside a sequence.</summary>
internal sealed class TweenSystem : WorldSystem
{
    private readonly List<Tween> _tweens = [];

    /// <summary>The tween that last started on each property.</summary>
    public Dictionary<(object, string), PropertyTween> Drivers { get; } = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Of(object target) => _tweens.FindAll(tween => tween.Target == target && !tween.IsNested);

    protected internal override void Run(FramePhase phase)
    {
        if (phase != FramePhase.Animation)
            return;
        // The count is taken beforehand, so tweens made by callbacks wait for the next run.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                if (!_tweens[i].IsNested)
                    _tweens[i].Advance();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, _tweens[i].Target);
                // A tween that threw is killed, or it could throw again every frame.
                _tweens[i].Kill();
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
