namespace Vantoro.Fennick;

/// <summary>Holds a tutorial card's move for a scene; running it moves nothing.</summary>
public sealed class TutorialTween : AbstractTween
{
    [Authored] public TweenSettings MoveSettings { get; private set; } = new();
}
