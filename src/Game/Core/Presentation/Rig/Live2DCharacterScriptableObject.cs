namespace Vantoro.Fennick;

/// <summary>What poses, worn items and seasonal outfits mean for the child's rig.</summary>
public sealed class Live2DCharacterScriptableObject : Asset
{
    [Authored] public Dictionary<CharacterPose, PoseSettings> PoseSettings { get; private set; } = [];

    /// <summary>The drawables that show the picture of each slot.</summary>
    [Authored, RigLayerName] public Dictionary<EquippableSlot, List<string>> WearableDrawableMapping { get; private set; } = [];

    /// <summary>The first outfit whose conditions pass is worn.</summary>
    [Authored, Distinct] public List<OutfitSettingsScriptableObject> OutfitSettings { get; private set; } = [];
}

/// <summary>The parameters that put the rig in one pose.</summary>
public sealed class PoseSettings
{
    public ParameterOverride[] ParameterOverrides { get; set; } = [];
}

/// <summary>A parameter's value while a pose holds, and once it has been left.</summary>
public sealed class ParameterOverride
{
    [RigParameterName] public string OverrideParameterID { get; set; } = "";
    public float ParameterValue { get; set; }
    public float DefaultValue { get; set; }
}
