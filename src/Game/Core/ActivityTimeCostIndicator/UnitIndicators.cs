/*
 * Spaces out a fixed list of icons and shows the first few of them, as many as the amount asked
 * for.
 */
namespace Vantoro.Fennick;

/// <summary>The direction in which a row of icons runs.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}

/// <summary>A row of time-unit icons.</summary>
public sealed class UnitIndicators : Component
{
    [Authored] private List<TimeUnit> timeUnits = [];
    [Authored] private float imageSpace = 0.52f;

    public void SetLayer(int order) => timeUnits.ForEach(unit => unit.SetOrderInLayer(order));

    public void SetOrientation(Orientation orientation)
    {
        // A vertical row runs downwards: at a spacing of 0.52 the third icon sits at Y -1.04.
        var step = (orientation == Orientation.Horizontal ? Vector3.UnitX : -Vector3.UnitY) * imageSpace;
        foreach (var (index, unit) in timeUnits.Index()) unit.Transform.LocalPosition = step * index;
    }

    public void HideAll() => SetAmountTimeUnits(0);

    public void SetAmountTimeUnits(int amount)
    {
        // An amount of 2 shows indexes 0 and 1; one beyond the list's length shows all.
        foreach (var (index, unit) in timeUnits.Index()) unit.SceneObject.SetActive(index < amount);
    }
}
