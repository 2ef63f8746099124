namespace Vek;

/// <summary>Says whether the player may use it now.</summary>
public interface IInteractable
{
    bool IsInteractable();
}

/// <summary>Can be used while all of a list of boolean global properties are true.</summary>
public class Interactable : AbstractHandler, IInteractable
{
    [Authored, GlobalProperty(typeof(bool))] private string[] _whileTrue = [];

    public virtual bool IsInteractable() => Array.TrueForAll(_whileTrue, Holds);

    private static bool Holds(string name)
    {
        if (GlobalProperties.TryGetGameProperty(name, out var property, errorIfMissing: false))
            return property.Get<bool>();
        Log.Warning(TRVKCategory.Game, $"Condition is not valid: {name}");
        return true;
    }
}

/// <summary>Marks an object that can be selected.</summary>
public sealed class SelectableObject : Component;
