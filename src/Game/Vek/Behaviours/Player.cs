namespace Vek;

/// <summary>The one entity that the player controls.</summary>
public class Player : Entities.Entity
{
    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this, isSingleton: true);
    }
}
