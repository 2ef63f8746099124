/*
 * Places a row of time icons at the edge of a sprite and lights as many as the activity costs.
 * Start calls UpdateMe, which sets position, layer and direction on UnitIndicators and ends with
 * Show; call it again after the sprite moves or changes size.
 */
namespace Vantoro.Fennick;

/// <summary>A point on the edge of a sprite.</summary>
public enum Position
{
    TopLeft,
    Top,
    TopRight,
    Right,
    BottomRight,
    Bottom,
    BottomLeft,
    Left,
}

/// <summary>A row of icons beside something in a room, showing how much of the day its activity takes.</summary>
public sealed class ActivityTimeCostIndicator : Component
{
    [Authored] private UnitIndicators unitIndicators = null!;
    [Authored, RuleName<Activity>(Optional = true), Activity] private string _activity = "";
    [Authored] private SpriteRenderer? mainSprite;
    [Authored] private Orientation orientation;
    [Authored] private Position position = Position.Top;
    [Authored] private Vector2 manualOffset;

    public void Show()
    {
        // An activity name that finds no rule leaves the icons as they were.
        if (FennickRules.Get<Activity>(_activity, false) is { } activity) unitIndicators.SetAmountTimeUnits(activity.Cost);
    }

    public void Hide() => unitIndicators.HideAll();

    public void UpdateMe()
    {
        if (mainSprite is null) return;

        var bounds = mainSprite.Bounds;
        Vector2 side = position switch
        {
            Position.TopLeft => new(-1, 1),
            Position.Top => new(0, 1),
            Position.TopRight => new(1, 1),
            Position.Right => new(1, 0),
            Position.BottomRight => new(1, -1),
            Position.Bottom => new(0, -1),
            Position.BottomLeft => new(-1, -1),
            Position.Left => new(-1, 0),
            _ => Vector2.Zero,
        };

        // Half the size reaches from centre to edge: centre (2, 3), size (4, 2) and TopRight give
        // (4, 4) before the offset.
        Transform.Position = (bounds.Center + side * bounds.Size / 2f + manualOffset).WithZ(0f);
        // One above the sprite, so that the icons are drawn over it.
        unitIndicators.SetLayer(mainSprite.SortingOrder + 1);
        unitIndicators.SetOrientation(orientation);
        Show();
    }

    protected override void Start() => UpdateMe();
}
