namespace Vantoro.Fennick;

/// <summary>Steps a drop-down list round with two arrow buttons.</summary>
public sealed class NextPreviousDropdown : Component
{
    [Authored] private Dropdown _dropdown = null!;

    public void NextDropdownOption() => Step(1);

    public void PreviousDropdownOption() => Step(-1);

    private void Step(int direction)
    {
        if (_dropdown.Options.Count is > 0 and var count)
            _dropdown.Value = (_dropdown.Value + direction + count) % count;
    }
}
