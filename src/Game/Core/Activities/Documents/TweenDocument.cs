namespace Vantoro.Fennick;

/// <summary>Sends a letter off, shrinking, and then puts it back for the next one.</summary>
public sealed class TweenDocument : AbstractTween
{
    private const float FlightSeconds = 2;

    [Authored] private Transform letter = null!;
    [Authored] private Transform _target = null!;
    private Vector3 _storedLetterScale;
    private Vector3 _storedLetterPos;

    /// <summary>The page is put back where this flight found it, so the next letter's answer has a page to write on.</summary>
    public override void RunTween(Action? callback)
    {
        StoreTweenObjectValues();
        RunAndRestore(
            new Sequence().Append(letter.TweenScale(Vector3.Zero, FlightSeconds)).Join(letter.TweenMove(_target.Position, FlightSeconds)),
            callback);
    }

    protected override void StoreTweenObjectValues() => (_storedLetterPos, _storedLetterScale) = (letter.Position, letter.LocalScale);

    protected override void ResetTweenObjectValues() => (letter.Position, letter.LocalScale) = (_storedLetterPos, _storedLetterScale);
}
