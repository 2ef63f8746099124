using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>
/// The cheats and tools of one domain, handed at once to the options panel (its public values and actions), the console
/// (its marked methods) and the options catalogue. A group lives only at its stage: framework groups as long as the app,
/// game groups for one session.
/// </summary>
public abstract class AbstractDebuggerOptionsGroup
{
    [OptionHidden] public abstract string GroupName { get; }

    public abstract ServiceLoaderFlag GetServiceLoaderFlag();

    /// <summary>Reads the values the group keeps for the panel from where they are stored.</summary>
    [OptionHidden]
    public virtual void RefreshLocalProperties() { }

    /// <summary>Adds the group's entries to the options catalogue.</summary>
    [OptionHidden]
    public virtual void ImplementCustomCatalogue() { }

    protected static OptionCatalogue? Catalogue => OptionsPanel.Instance?.Catalogue;

    /// <summary>A number prompt on an integer property, kept within 0 to 100.</summary>
    public CatalogueNumberPrompt CreatePropertyNumberPrompt(OptionCatalogue catalogue, string path, string propertyName, int deltaSteps) =>
        catalogue.AddNumberPrompt(path, () => GlobalProperties.Get(propertyName, 0),
            value => GlobalProperties.Set(propertyName, Math.Clamp(value, 0, 100)), deltaSteps);
}
