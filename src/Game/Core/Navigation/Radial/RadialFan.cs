namespace Vantoro.Fennick;

/// <summary>A fan of entries of which at most one is selected; it grows, and its neighbours a little.</summary>
public abstract class RadialFan<TEntry> : Component
    where TEntry : RadialEntry
{
    [Authored] private List<TEntry> _radialbuttons = [];
    private int _activeButton;

    /// <summary>The entries in ring order.</summary>
    public IReadOnlyList<TEntry> Radialbuttons => _radialbuttons;

    public int GetActiveButton() => _activeButton;

    public void RegisterRadialButtons() => _radialbuttons.AddRange(GetAllInChildren<TEntry>());

    public void ResetButtonSizes() => _radialbuttons.ForEach(entry => entry.ResetButtonSize());

    public void ResetButtonColors() => _radialbuttons.ForEach(entry => entry.ResetButtonColor());

    public virtual void ResetButtonLayers()
    {
    }

    public void ResetAllButtons()
    {
        ResetButtonSizes();
        ResetButtonColors();
        ResetButtonLayers();
        _activeButton = -1;
    }

    public void SetMidButtons(int index)
    {
        Radialbuttons.ElementAtOrDefault(index - 1)?.SetMidSize();
        Radialbuttons.ElementAtOrDefault(index + 1)?.SetMidSize();
    }

    public void SetButtonsVisible(bool state)
    {
        foreach (var entry in _radialbuttons)
            entry.SetVisible(state);
    }

    /// <summary>Moves the selection and gives the entry to highlight; null when it was selected already.</summary>
    protected TEntry? MoveSelection(int index)
    {
        if (index == _activeButton)
            return null;

        ResetAllButtons();
        _activeButton = index;
        SetMidButtons(index);
        return _radialbuttons[index];
    }
}
