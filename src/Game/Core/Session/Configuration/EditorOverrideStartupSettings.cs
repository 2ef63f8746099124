namespace Vantoro.Fennick;

/// <summary>A developer's choices for a new game that skips the intro, with the optional toggles of a test menu.</summary>
public sealed class EditorOverrideStartupSettings : Component
{
    [Authored] private Toggle? _liskaToggle;
    [Authored] private Toggle? _trackToggle;
    [Authored] private Toggle? _prologueToggle;

    [Authored] public bool PlayAsLiska { get; set; } = true;

    [Authored] public bool TrackSystemStartFirstDay { get; set; } = true;

    [Authored] public bool TrackSystemSkipPrologue { get; set; }

    /// <summary>Each toggle there is copies its state into its flag now and whenever it changes; the prologue starts off.</summary>
    protected override void OnCreate()
    {
        _prologueToggle?.IsOn = false;
        Follow(_liskaToggle, on => PlayAsLiska = on);
        Follow(_trackToggle, on => TrackSystemStartFirstDay = on);
        Follow(_prologueToggle, on => TrackSystemSkipPrologue = on);
    }

    private static void Follow(Toggle? toggle, Action<bool> copy)
    {
        if (toggle is null)
            return;
        toggle.OnValueChanged.Add(copy);
        copy(toggle.IsOn);
    }
}

/// <summary>A settings asset for editing tools; it carries no values while the game runs.</summary>
public sealed class EditorOverrideSettings : EditableScriptableObject<EditorOverrideSettings>, IInitialise
{
    public bool Initialised { get; set; }
}
