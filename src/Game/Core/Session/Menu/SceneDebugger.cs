namespace Vantoro.Fennick;

/// <summary>Remembers which interface object was last pressed, for a developer to inspect.</summary>
public sealed class SceneDebugger : Component
{
    public object? LastSelected { get; private set; }

    protected override void Update()
    {
        if (Input.PointerDown)
            LastSelected = UIEvents.IsPointerOverUI ? UIEvents.Selected : null;
    }
}

/// <summary>Marks where low-memory warnings would be logged; a desktop sends none.</summary>
public sealed class LowMemoryLogger : Component;
