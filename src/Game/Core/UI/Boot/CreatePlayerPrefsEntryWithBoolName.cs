namespace Vantoro.Fennick;

/// <summary>Lets a button store a flag, under a name without the game's prefix.</summary>
public sealed class CreatePlayerPrefsEntryWithBoolName : ManagedBehaviour
{
    [Authored] public string PlayerPrefsEntryName { get; set; } = "";
    [Authored] public bool Value { get; set; }

    public void CreateAndSetEntry() => Preferences.SetInt(PlayerPrefsEntryName, Value ? 1 : 0);
}
