using SkiaSharp;

namespace Vantoro.Engine.Rendering;

public enum MaskInteraction { None, Inside, Outside }

/// <summary>The base of everything that draws. It is called in sorted order with a painter set to its own transform.</summary>
public abstract class Renderer : Sortable
{
    [Authored] public MaskInteraction MaskInteraction { get; set; }

    /// <summary>Whether the lights fall on it. They are applied once, after the last renderer that says so.</summary>
    [Authored] public bool Lit { get; set; } = true;

    /// <summary>This renderer's own material, made when first asked for.</summary>
    public Material Material
    {
        get => OwnMaterial ??= new Material();
        set => OwnMaterial = value;
    }

    protected Material? OwnMaterial { get; private set; }

    protected internal abstract void Draw(Painter painter);

    /// <summary>The window pixels that drawing it can touch, with the painter set to its transform; null when it cannot tell.</summary>
    internal virtual SKRectI? ReachOn(Painter painter) => null;

    /// <summary>Adds the window pixels that drawing it can touch to a list of areas that do not overlap, with the painter set to its transform.</summary>
    /// <returns>False when it cannot tell.</returns>
    internal virtual bool AddReachOn(Painter painter, List<SKRectI> areas)
    {
        if (ReachOn(painter) is not { } reach)
            return false;

        DrawList.Include(areas, reach);
        return true;
    }
}
