namespace Vek;

/// <summary>Settings that can tell whether they have been filled in.</summary>
public interface IValid
{
    bool IsValid();
}

/// <summary>How editing tools show each type of trigger.</summary>
public sealed class TriggerSettings : Asset, IInitialise, IValid
{
    public const string DefaultIconPath = "Gizmos/DefaultTrigger";

    [Authored] public List<TriggerTypeSetting> TriggerTypeSettings { get; set; } = [];

    public bool Initialised { get; set; }

    public bool IsValid() => TriggerTypeSettings.Count > 0;

    public void Initialise(params object[] args) => Initialised = true;

    public void OnInitialise() { }

    /// <summary>The names of the trigger types that code knows.</summary>
    public static class TriggerTypes
    {
        public const string Area = nameof(Area);
    }
}

/// <summary>The icon and colour of one type of trigger.</summary>
public sealed class TriggerTypeSetting : INamed
{
    public string TypeName { get; set; } = "";
    public string IconResourcePath { get; set; } = "";
    public bool IsVisible { get; set; }
    public Color TypeColor { get; set; }

    public string Name { get => TypeName; set => TypeName = value; }

    public string GetIconResourcePath(string fallback) => IconResourcePath.Length > 0 ? IconResourcePath : fallback;

    public string GetGizmoIconPath(string fallback) => IconResourcePath.Length > 0 ? IconResourcePath.Replace("Gizmos/", "") : fallback;
}

/// <summary>Finds the icons of trigger types for editing tools; the resource cache keeps them.</summary>
public static class TriggerEditorUtility
{
    public const int HierarchyIconSize = 15;

    public static Sprite? GetIcon(string? name, string defaultPath)
    {
        if (Resources.Load<TriggerSettings>(nameof(TriggerSettings)) is not { } settings || !settings.IsValid())
            return null;

        string? path = string.IsNullOrEmpty(name)
            ? defaultPath
            : settings.TriggerTypeSettings.Find(type => type.Name == name)?.GetIconResourcePath(defaultPath);
        return path is null ? null : Resources.Load<Sprite>(path) ?? Resources.Load<Sprite>(defaultPath);
    }
}
