namespace Vantoro.Fennick.SlidingBinder;

/// <summary>One of the things a page of the sliding binder can show.</summary>
public sealed class VavezirPageContent : AbstractNamedPanel
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }
}
