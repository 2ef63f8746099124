namespace Vantoro.Fennick;

/// <summary>Removes a story figure once its animation and its sparkles are over.</summary>
public sealed class BookDestroyer : Component
{
    [Authored] private ParticleEmitter? particleSystem;
    private bool finishedAnim;

    public void FinishedAnim() => finishedAnim = true;

    protected override void Update()
    {
        if (finishedAnim && particleSystem?.HasParticles != true)
            SceneObject.Destroy();
    }

    protected override void OnDisable() => SceneObject.Destroy();
}
