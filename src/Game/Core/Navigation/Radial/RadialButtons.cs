namespace Vantoro.Fennick;

/// <summary>The fan of rooms around an edge button.</summary>
public sealed class RadialButtons : RadialFan<RadialButton>
{
    /// <summary>Where the entries begin in the drawing order: a held fan lies over the rest of the interface and the room's signs and hints.</summary>
    [Authored] private int _sortingOrder;

    public void SetActiveButton(int index, string place)
    {
        if (MoveSelection(index) is not { } entry)
            return;

        entry.SetActiveButton(place);
        entry.Get<Canvas>()?.SortingOrder = _sortingOrder + Radialbuttons.Count + 1;
        Haptics.Light();
    }

    public override void ResetButtonLayers()
    {
        for (var i = 0; i < Radialbuttons.Count; i++)
            Radialbuttons[i].Get<Canvas>()?.SortingOrder = _sortingOrder + Radialbuttons.Count - i;
    }
}
