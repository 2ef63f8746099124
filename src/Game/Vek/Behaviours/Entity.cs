namespace Vek.Entities;

/// <summary>Something that moves about the world by its own will.</summary>
public abstract class Entity : MoveableBehaviour
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }
}
