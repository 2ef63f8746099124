namespace Vantoro.Fennick;

/// <summary>The fan of rooms around an edge button.</summary>
public sealed class RadialButtons : RadialFan<RadialButton>
{
    public void SetActiveButton(int index, string place)
    {
        if (MoveSelection(index) is not { } entry)
            return;

        entry.SetActiveButton(place);
        entry.Get<Canvas>()?.SortingOrder = Radialbuttons.Count + 1;
        Haptics.Light();
    }

    public override void ResetButtonLayers()
    {
        for (var i = 0; i < Radialbuttons.Count; i++)
            Radialbuttons[i].Get<Canvas>()?.SortingOrder = Radialbuttons.Count - i;
    }
}
