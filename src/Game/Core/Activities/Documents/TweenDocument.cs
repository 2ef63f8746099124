namespace Vantoro.Fennick;

/// <summary>Sends a letter off, shrinking, and then puts it back for the next one.</summary>
public sealed class TweenDocument : AbstractTween
{
    private const float FlightSeconds = 2;

    [Authored] private Transform _letter = null!;
    [Authored] private Transform _target = null!;
    private Vector3 _storedLetterScale;
    private Vector3 _storedLetterPos;

    public override void RunTween(Action? callback) => RunAndRestore(
        new Sequence().Append(_letter.TweenScale(Vector3.Zero, FlightSeconds)).Join(_letter.TweenMove(_target.Position, FlightSeconds)),
        callback);

    protected override void StoreTweenObjectValues() => (_storedLetterPos, _storedLetterScale) = (_letter.Position, _letter.LocalScale);

    protected override void ResetTweenObjectValues() => (_letter.Position, _letter.LocalScale) = (_storedLetterPos, _storedLetterScale);
}
