namespace Vantoro.Fennick;

/// <summary>A developer's choices for a new game that skips the intro; toggles bind to its properties.</summary>
public sealed class EditorOverrideStartupSettings : Component
{
    [Authored] public bool PlayAsLiska { get; set; } = true;

    [Authored] public bool TrackSystemStartFirstDay { get; set; } = true;
}

/// <summary>A settings asset for editing tools; it carries no values while the game runs.</summary>
public sealed class EditorOverrideSettings : EditableScriptableObject<EditorOverrideSettings>, IInitialise
{
    public bool Initialised { get; set; }
}
