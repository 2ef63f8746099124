namespace Vantoro.Engine.UI;

/// <summary>What something asks for along one axis: a least size, an ideal one, and a share of any room left. Negative means no opinion.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0)
{
    public static readonly LayoutSize Unset = new(-1, -1, -1);

    internal LayoutSize Or(LayoutSize other) =>
        new(Min < 0 ? other.Min : Min, Preferred < 0 ? other.Preferred : Preferred, Flexible < 0 ? other.Flexible : Flexible);

    internal LayoutSize Max(LayoutSize other) =>
        new(Math.Max(Min, other.Min), Math.Max(Preferred, other.Preferred), Math.Max(Flexible, other.Flexible));
}

/// <summary>A component that knows how large its object would like to be. Widths are settled before heights are asked for.</summary>
public interface ILayoutSource
{
    LayoutSize Measure(Axis axis);
}
