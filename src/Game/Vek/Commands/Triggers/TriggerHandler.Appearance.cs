/*
 * Holds the category, colour and size of a trigger and works out what a tool draws for it. The
 * category name looks up a shared setting, which decides visibility and icon; without a setting
 * the trigger is visible. The gizmo takes its bounds from the collider and uses DefaultColor while
 * Color is left at its default value.
 */
namespace Vek;

// How authoring tools show and size a trigger.
public partial class TriggerHandler
{
    private static readonly Color DefaultColor = new(158 / 255f, 0f, 188 / 255f, 0.1f);

    [Authored] private string _type = "";
    [Authored] private string _onLayer = "";

    [Authored] public Color Color { get; set; }

    public string TriggerType
    {
        get => _type;
        set
        {
            // Clearing a category that is set is refused and the old one stays, while assigning an
            // empty string to an empty category passes without an error.
            if (value != _type && string.IsNullOrEmpty(value))
                Log.Error(TRVKCategory.Game,
                    $"Trigger's type type '{TypeName}' can not be null. Otherwise it cannot be found by category. Please set a category");
            else
                _type = value;
        }
    }

    /// <summary>A circle's radius; no other shape can be resized.</summary>
    public float Size
    {
        // A box reports 0 only when its size is zero; other boxes, other shapes and a missing
        // collider report 1.
        get => _collider switch
        {
            CircleCollider circle => circle.Radius,
            BoxCollider box when box.Size == Vector2.Zero => 0f,
            _ => 1f,
        };
        set
        {
            if (_collider is not CircleCollider circle)
                throw new NotSupportedException($"Only a circle's bounds can be resized, not those of {_collider?.GetType().Name ?? "no collider"}");
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            circle.Radius = value;
        }
    }

    /// <summary>
    /// A missing collider gives null quietly, while one of another type also logs an error.
    /// </summary>
    public static T? GetCollider<T>(TriggerHandler trigger) where T : Collider
    {
        if (trigger._collider is null or T)
            return (T?)trigger._collider;
        Log.Error(TRVKCategory.Game, typeof(T) == typeof(BoxCollider) || typeof(T) == typeof(CircleCollider)
            ? $"Trigger '{trigger.TypeName}' does not have a {typeof(T).Name} assigned!"
            : $"Trigger '{trigger.TypeName}' does not have a valid collider assigned!");
        return null;
    }

    /// <summary>
    /// An empty category returns null before the settings asset is loaded.
    /// </summary>
    public TriggerTypeSetting? GetSetting() =>
        _type.Length == 0 ? null : ScriptableObjectFactory.Load<TriggerSettings>(errorIfNull: true)?.TriggerTypeSettings.FindNamed(_type);

    public bool IsVisible() => GetSetting()?.IsVisible ?? true;

    /// <summary>What a tool draws for this trigger; null when it is hidden or has no shape.</summary>
    public (Rect Bounds, Color Color, string? Icon)? GetGizmo() => _collider is null || !IsVisible()
        ? null
        : (_collider.Bounds, Color.Equals(default(Color)) ? DefaultColor : Color, GetSetting()?.GetGizmoIconPath("Gizmos/DefaultTrigger"));
}
