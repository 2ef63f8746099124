namespace Vantoro.Fennick;

/// <summary>A named sprite panel with no behaviour of its own.</summary>
public sealed class BasicSpritePanel : AbstractNamedSpritePanel
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this, false);
        Game.RegisterByName(this, false);
    }
}
