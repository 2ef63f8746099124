namespace Vantoro.Fennick;

/// <summary>Things that the child puts on unasked while some conditions hold, such as a scarf outdoors in winter.</summary>
public sealed class OutfitSettingsScriptableObject : Asset
{
    [Authored] public bool EditorForceValidCondition { get; private set; }
    [Authored] public List<IReferenceCondition> Conditions { get; private set; } = [];

    /// <summary>The names of the items worn in each season.</summary>
    [Authored] public Dictionary<Season, List<string>> SeasonalClothing { get; private set; } = [];
}
