/*
 * Registers itself by type and by its authored name, which is how ModalService finds the parent
 * called IngameModalParent and prefers it to its own canvas.
 */
namespace Vantoro.Fennick;

/// <summary>A place on a canvas under which modals open.</summary>
public sealed class ModalParent : ManagedBehaviour, INamed
{
    [Authored] private string _name = "";

    public new string Name
    {
        get => _name;
        set => throw new InvalidOperationException("Cant rename ModalParent name through code");
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
        Game.RegisterByName(this);
    }
}
