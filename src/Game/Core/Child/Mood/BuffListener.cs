namespace Vantoro.Fennick;

/// <summary>Hears of every buff the child gains.</summary>
public abstract class BuffListener : Component
{
    [Authored] private CharacterMoodMatrix _characterMoodMatrix = null!;

    protected abstract void OnTraitAdded(Buff buff);

    protected override void Start() => _characterMoodMatrix.OnNewBuffAdded.Add(OnTraitAdded);
}
