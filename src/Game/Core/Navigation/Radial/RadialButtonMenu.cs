/*
 * Supplies the world-space sprite fan behind the press handling of RadialMenuBase. Once a hold is
 * long enough the base calls TryOpenFan, then turns the pointer's angle into an index with
 * GetButtonByAngle and passes it to Select. OnReleased clicks the selected sprite before
 * OnPressEnded hides the fan.
 */
namespace Vantoro.Fennick;

/// <summary>A hold-and-drag fan of sprites in the room; what each entry does is up to the scene.</summary>
public sealed class RadialButtonMenu : RadialMenuBase
{
    [Authored] private RadialSpriteButtons radialButtons = null!;

    protected override Vector2 PointerOffset => Pointer.WorldPosition - Transform.Position.XY();

    /// <summary>The entry whose direction is nearest the angle.</summary>
    public override int GetButtonByAngle(float angle)
    {
        var (nearest, smallest) = (-1, float.MaxValue);
        for (var i = 0; i < radialButtons.Radialbuttons.Count; i++)
        {
            var direction = radialButtons.Radialbuttons[i].Transform.Position - Transform.Position;
            // The remainder folds the difference into -180 to 180, so 170 and -170 degrees are 20
            // apart, not 340.
            var difference = MathF.Abs(MathF.IEEERemainder(MathF.Atan2(direction.Y, direction.X) * Maths.RadToDeg - angle, 360));
            if (difference < smallest)
                (nearest, smallest) = (i, difference);
        }

        // Still -1 when the fan has no entries; the base then selects nothing.
        return nearest;
    }

    protected override bool TryOpenFan()
    {
        radialButtons.SetButtonsVisible(true);
        radialButtons.ResetAllButtons();
        return true;
    }

    protected override void Select(int index) => radialButtons.SetActiveButton(index);

    protected override void ClearSelection() => radialButtons.ResetAllButtons();

    protected override void OnReleased()
    {
        if (IsShowingRadialButtons)
            radialButtons.ClickActiveButton();
    }

    protected override void OnPressEnded() => radialButtons.SetButtonsVisible(false);
}
