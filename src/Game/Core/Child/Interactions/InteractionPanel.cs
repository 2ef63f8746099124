namespace Vantoro.Fennick;

/// <summary>One window of the child's menu; it is scaled to nothing while closed.</summary>
public sealed class InteractionPanel
{
    public string Name { get; set; } = "";
    public bool IsActive { get; set; }
    [Authored] public SceneObject windowObject { get; set; } = null!;
}
