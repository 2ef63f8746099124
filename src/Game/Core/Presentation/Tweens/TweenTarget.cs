/*
 * Registers the point under its authored name at start.
 */
namespace Vantoro.Fennick;

/// <summary>A named point that tweens fly to.</summary>
public sealed class TweenTarget : ManagedBehaviour, INamed
{
    [Authored] private string _name = "";

    public new string Name
    {
        get => _name;
        // The name comes from authoring alone; assigning any value throws.
        set => throw new InvalidOperationException("Cant rename this name through code");
    }

    protected override void OnStart()
    {
        base.OnStart();
        Game.RegisterByName(this, false);
    }
}
