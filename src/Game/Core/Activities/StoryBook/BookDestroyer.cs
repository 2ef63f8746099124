namespace Vantoro.Fennick;

/// <summary>Removes a story figure once its animation and its sparkles are over.</summary>
public sealed class BookDestroyer : Component
{
    [Authored] private ParticleEmitter? _particleSystem;
    private bool _finishedAnim;

    public void FinishedAnim() => _finishedAnim = true;

    protected override void Update()
    {
        if (_finishedAnim && _particleSystem?.HasParticles != true)
            SceneObject.Destroy();
    }

    protected override void OnDisable() => SceneObject.Destroy();
}
