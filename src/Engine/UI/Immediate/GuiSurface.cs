using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI.Immediate;

/// <summary>
/// Draws the immediate-mode windows. Put it on an overlay canvas that sorts above everything; it keeps one invisible
/// target under each window, so that the pointer reaches the game everywhere else.
/// </summary>
public sealed class GuiSurface : Graphic
{
    private readonly List<SceneObject> _shields = [];

    protected override void OnEnable()
    {
        RaycastTarget = false;
        _ = GuiSystem.Current;
    }

    protected override void OnDisable()
    {
        foreach (var shield in _shields)
            shield.SetActive(false);
    }

    protected override void LateUpdate() => PlaceShields();

    private protected override void Paint(Painter painter)
    {
        var context = GuiSystem.Current.Context;
        var toScreen = new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        painter.Model = Matrix3x2.Identity;
        var toDevice = toScreen * painter.View;
        foreach (var window in context.Drawn)
        {
            if (window.LastFrame == context.Frame)
                window.DrawList.Paint(painter, context.Fonts, toDevice);
        }
    }

    /// <summary>Matches the targets to the windows of the last layout.</summary>
    private void PlaceShields()
    {
        var context = GuiSystem.Current.Context;
        var used = 0;
        foreach (var window in context.Drawn)
        {
            if (window.Name == Gui.TooltipName || window.LastFrame != context.Frame)
                continue;
            if (used == _shields.Count)
                _shields.Add(NewShield());

            var area = window.Area;
            var rect = _shields[used++].RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.Zero, Vector2.Zero);
            rect.AnchoredPosition = new Vector2(area.X, Screen.Height - area.Max.Y);
            rect.SizeDelta = area.Size;
            rect.SceneObject.SetActive(true);
        }

        for (var i = used; i < _shields.Count; i++)
            _shields[i].SetActive(false);
    }

    private SceneObject NewShield()
    {
        var shield = new SceneObject("GuiWindow", Transform);
        shield.Add<GuiShield>();
        return shield;
    }
}

/// <summary>Takes the pointer over a window of the immediate-mode interface; the window itself draws it.</summary>
public sealed class GuiShield : Graphic
{
    private protected override void Paint(Painter painter) { }
}
