namespace Vantoro.Fennick.SlidingBinder;

/// <summary>One of the things a page of the sliding binder can show.</summary>
public sealed class VavezirPageContent : AbstractNamedPanel
{
    /// <summary>What a content shows is laid out in its scene, so there is nothing to load.</summary>
    public void LoadContent()
    {
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }
}
