namespace Vantoro.Fennick;

/// <summary>A tween that moves and scales one object.</summary>
public abstract class AbstractMoveTween : AbstractTween
{
    [Authored, AudioEvent] private string _audioEventOnStart = AudioEventKeys.SFX_GUI_Item_Move_To_Inventory;
    private Placement? _start;

    /// <summary>The object that moves.</summary>
    [Authored("bakeTarget", "garbageTarget", "movingObject")] public Transform? Target { get; set; }

    protected override void StoreTweenObjectValues() => _start = Target.IsAlive() ? new(Target) : null;

    protected override void ResetTweenObjectValues() => _start?.Restore();

    protected void PlayStartSound() => AudioManager.Controller.PlayAudioEvent(_audioEventOnStart);

    /// <summary>Flies to a point where the player can see the object, then shrinks into another.</summary>
    protected static Sequence ShowThenStow(Transform item, Vector3 shownScale, Vector3 middle, Vector3 end, float stepSeconds) => new Sequence()
        .Append(item.TweenScale(shownScale, stepSeconds)).Join(item.TweenMove(middle, stepSeconds))
        .Append(item.TweenScale(Vector3.Zero, stepSeconds)).Join(item.TweenMove(end, stepSeconds));

    protected static Vector3? FindPoint(string name) => Game.Find<TweenTarget>(name)?.Transform.Position;
}
