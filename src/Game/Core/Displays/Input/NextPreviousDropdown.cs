namespace Vantoro.Fennick;

/// <summary>Steps a drop-down list round with two arrow buttons.</summary>
public sealed class NextPreviousDropdown : Component
{
    [Authored] private Dropdown dropdown = null!;

    public void NextDropdownOption() => Step(1);

    public void PreviousDropdownOption() => Step(-1);

    private void Step(int direction)
    {
        if (dropdown.Options.Count is > 0 and var count)
            dropdown.Value = (dropdown.Value + direction + count) % count;
    }
}
