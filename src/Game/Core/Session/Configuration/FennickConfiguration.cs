namespace Vantoro.Fennick;

/// <summary>The component that the session root hands out as the game's configuration.</summary>
public abstract class AbstractGameConfiguration : ManagedBehaviour;

/// <summary>Carries the new-game choices from the menu into the session.</summary>
public sealed class FennickConfiguration : AbstractGameConfiguration
{
    [Authored] public bool PlayAsLiska { get; set; } = true;

    /// <summary>Starting offsets, by the name of the trait's property.</summary>
    public Dictionary<string, int> TraitModifierOverrides { get; set; } = [];

    [Authored] public bool TrackSystemStartFirstDay { get; set; } = true;

    /// <summary>A developer's wish to begin after the prologue; a test menu hands it on with the other two.</summary>
    [Authored] public bool TrackSystemSkipPrologue { get; set; }

    public void LoadConfigFromMainMenuScript(EditorOverrideStartupSettings overrides) =>
        (PlayAsLiska, TrackSystemStartFirstDay, TrackSystemSkipPrologue) = (overrides.PlayAsLiska, overrides.TrackSystemStartFirstDay, overrides.TrackSystemSkipPrologue);

    public override void PostGameReset()
    {
        base.PostGameReset();
        TraitModifierOverrides = [];
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Log.Verbose(TRVKCategory.Configuration, "Registered Game Configuration", this);
    }
}
