namespace Vantoro.Fennick;

/// <summary>A panel for the player's progress; it has no content beyond what its scene gives it.</summary>
public sealed class GameProgressDisplay : AbstractPanel
{
    public IEnumerator Open()
    {
        yield break;
    }
}
