namespace Vantoro.Fennick;

/// <summary>Lets the scene react when something bears on the child's happiness.</summary>
public sealed class HappyBuffListener : BuffListener
{
    [Authored] public SceneEvent PreHappyBuffAdded { get; private set; } = new();
    [Authored] public SceneEvent OnHappyBuffAdded { get; private set; } = new();

    protected override void OnTraitAdded(Buff buff)
    {
        if (!buff.HasInfluence(CharacterMode.Happy))
            return;

        PreHappyBuffAdded.Invoke();
        OnHappyBuffAdded.Invoke();
    }
}
