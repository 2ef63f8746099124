namespace Vantoro.Fennick;

/// <summary>Marks a text field as holding a key from one of the rig's tables.</summary>
public abstract class BaseLive2DAttribute(string categoryName) : BaseAttribute
{
    public string CategoryName { get; } = categoryName;
}

/// <summary>The field holds one of <see cref="Live2DMotionKeys"/>.</summary>
public sealed class Live2DMotionAttribute() : BaseLive2DAttribute("Motion");

/// <summary>The field holds one of <see cref="Live2DMoodKeys"/>.</summary>
public sealed class Live2DMoodAttribute() : BaseLive2DAttribute("Mood");

/// <summary>The field holds one of <see cref="Live2DParameterKeys"/>.</summary>
public sealed class Live2DParameterAttribute() : BaseLive2DAttribute("Parameter");

/// <summary>The field names a <see cref="Live2DCharacter"/> record.</summary>
public sealed class Live2DCharacterAttribute(Type type, bool includeSubtypes) : RuleAttribute(type, includeSubtypes)
{
    public Live2DCharacterAttribute() : this(typeof(Live2DCharacter), true)
    {
    }
}

/// <summary>The field names a screen.</summary>
public sealed class ScreenAttribute() : RuleAttribute(typeof(Navigation), true);

/// <summary>The enumeration field is edited as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagAttribute(string? enumName = null) : Attribute
{
    public string? EnumName { get; } = enumName;
}

/// <summary>The field holds one of <see cref="AudioEventKeys"/>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AudioEventAttribute : Attribute;

/// <summary>The field holds the name of a sound of the mixer.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class FabricAudioEventAttribute : Attribute;
