namespace Vek;

/// <summary>The field names a dialogue game event.</summary>
public sealed class DialogueAttribute(Type? type = null, bool includeChildClasses = true)
    : RuleAttribute(type ?? typeof(IDialogueGameEvent), includeChildClasses);

/// <summary>The field names a game event.</summary>
public sealed class GameEventAttribute(Type? type = null, bool includeChildClasses = true) : RuleAttribute(type, includeChildClasses);

/// <summary>The field names a goal.</summary>
public sealed class GoalAttribute(Type? type = null, bool includeChildClasses = true) : RuleAttribute(type, includeChildClasses);

/// <summary>The field names a notification.</summary>
public sealed class NotificationAttribute(Type? type = null, bool includeChildClasses = true) : RuleAttribute(type, includeChildClasses);

/// <summary>The field names a message.</summary>
public sealed class MessageAttribute : BaseAttribute;

/// <summary>The field names a type of trigger.</summary>
public sealed class TriggerAttribute : BaseAttribute;

/// <summary>The field holds one of a list of names that only an editor has; the running game keeps no such list to ask.</summary>
public abstract class EditorListAttribute : BaseAttribute
{
    public static int GetIndex(string name) =>
        throw new NotSupportedException($"The position of '{name}' is known only to an editor's list of names");

    protected static bool IsListed(string name) =>
        throw new NotSupportedException($"Whether '{name}' is listed is known only to an editor's list of names");
}

/// <summary>The field holds a layer's name.</summary>
public sealed class LayerAttribute : EditorListAttribute
{
    public static bool IsLayer(string name) => IsListed(name);
}

/// <summary>The field holds a tag.</summary>
public sealed class TagAttribute : EditorListAttribute
{
    public static bool IsTag(string name) => IsListed(name);
}

/// <summary>Shows an enumeration as a set of flags.</summary>
public sealed class EnumFlagsAttribute : Attribute;

/// <summary>Shows a number as a sorting layer.</summary>
public sealed class SortingLayerAttribute : Attribute;

/// <summary>The referenced object must implement an interface.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequireInterfaceAttribute(Type interfaceType) : Attribute
{
    public Type InterfaceType { get; } = interfaceType;
}

/// <summary>The member's value comes from the remote configuration, by default under the member's own name.</summary>
public sealed class RemoteConfigAttribute([System.Runtime.CompilerServices.CallerMemberName] string key = "") : Attribute
{
    public string Key { get; set; } = key;
}

/// <summary>Maps values that were stored under an old spelling to the new one.</summary>
public abstract class FormerlySerializedValueAsAttribute<T> : BaseAttribute
{
    public static T ReplaceFormerValues(T value, T newValue, params T[] formerValues) => formerValues.Contains(value) ? newValue : value;
}

/// <summary>Maps texts that were stored under an old spelling to the new one.</summary>
public sealed class FormerlySerializedStringAsAttribute : FormerlySerializedValueAsAttribute<string>;
