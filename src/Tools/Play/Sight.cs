namespace Vantoro.Tools;

/// <summary>Something on screen and a point at which the pointer reaches it.</summary>
internal readonly record struct Target(SceneObject Object, Vector2 Point);

/// <summary>What a player can see and reach, found with the game's own hit-testing.</summary>
internal static class Sight
{
    private const float Faint = 0.05f;

    /// <summary>The centre first, then a grid, for things that are partly covered.</summary>
    private static readonly Vector2[] Probes =
    [
        .. from y in new[] { 0.5f, 0.3f, 0.7f, 0.1f, 0.9f } from x in new[] { 0.5f, 0.3f, 0.7f, 0.1f, 0.9f } select new Vector2(x, y),
    ];

    /// <summary>The visible objects that show a quoted text, or whose path has the given names in order and ends with the last.</summary>
    public static IEnumerable<SceneObject> Find(string name)
    {
        if (name is not ['"', .. var text, '"'])
            return SceneObject.Everything().Where(candidate => MatchesPath(candidate, name.Split('/')) && IsVisible(candidate));
        return SceneObject.FindAll<TextLabel>()
            .Where(label => label.IsActiveAndEnabled && label.PlainText.Contains(text, StringComparison.OrdinalIgnoreCase) && IsVisible(label.SceneObject))
            .OrderBy(label => label.PlainText.Length)
            .Select(label => label.SceneObject);
    }

    /// <summary>A point where a press would land on the object, or null when it is covered, disabled or off screen.</summary>
    public static Vector2? Reach(SceneObject target)
    {
        if (target.GetInParent<Selectable>() is { IsInteractable: false })
            return null;
        var area = AreaOf(target);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        return Probes.Select(probe => (Vector2?)(area.Min + area.Size * probe)).FirstOrDefault(point => screen.Contains(point!.Value) && Lands(target, point.Value));
    }

    /// <summary>Everything that listens to the pointer and can be reached now.</summary>
    public static List<Target> Tappable()
    {
        using var still = UIEvents.WhileStill();
        return
        [
            .. from candidate in SceneObject.Everything()
               where (Listens(candidate) || candidate.Get<Collider>() is { IsActiveAndEnabled: true }) && IsVisible(candidate)
               let point = Reach(candidate)
               where point is not null && ReceiverAt(point.Value) == candidate
               select new Target(candidate, point.Value),
        ];
    }

    public static IEnumerable<string> Texts(SceneObject? within = null) => (within?.GetAllInChildren<TextLabel>() ?? SceneObject.FindAll<TextLabel>())
        .Where(label => label.IsActiveAndEnabled && label.PlainText.Trim() != "" && IsVisible(label.SceneObject))
        .Select(label => $"\"{label.PlainText.ReplaceLineEndings(" ")}\"");

    /// <summary>The object's place on screen: its collider, else its rectangle, else its sprite.</summary>
    public static Rect AreaOf(SceneObject target)
    {
        var canvas = target.GetInParent<Canvas>();
        var camera = canvas is null ? Camera.Main : canvas.Camera;
        var bounds = target.Get<Collider>()?.Bounds
            ?? (target.RectTransform.Size != Vector2.Zero ? RectangleOf(target) : (Rect?)null)
            ?? target.GetInChildren<Collider>()?.Bounds
            ?? target.GetInChildren<SpriteRenderer>()?.Bounds
            ?? RectangleOf(target.GetInChildren<Graphic>()?.SceneObject ?? target);
        return camera is null ? bounds : Rect.FromMinMax(camera.WorldToScreen(bounds.Min.WithZ(0)).XY(), camera.WorldToScreen(bounds.Max.WithZ(0)).XY());
    }

    /// <summary>The object that would hear a press at the point.</summary>
    public static SceneObject? ReceiverAt(Vector2 point)
    {
        if (UIEvents.TopHit(point) is not { } hit)
            return Physics.PointQuery(Camera.Main.ScreenToWorld(point))?.SceneObject;
        var receiver = hit;
        while (receiver is not null && !Listens(receiver))
            receiver = receiver.Transform.Parent?.SceneObject;
        return receiver ?? hit;
    }

    private static Rect RectangleOf(SceneObject target)
    {
        var corners = new Vector3[4];
        target.RectTransform.GetWorldCorners(corners);
        return corners.Aggregate(new Rect(corners[0].XY(), Vector2.Zero), (bounds, corner) => bounds.Including(corner.XY()));
    }

    private static bool Lands(SceneObject target, Vector2 point)
    {
        if (ReceiverAt(point) is { } receiver)
            return receiver.Transform.IsChildOf(target.Transform) || target.Transform.IsChildOf(receiver.Transform);

        // Nothing is hit: right for what is steered by polling the pointer, wrong for what has a hit area of its own.
        return target.Get<Collider>() is null && target.GetInParent<Selectable>() is null;
    }

    private static bool Listens(SceneObject candidate) => candidate.Components.Any(component =>
        component is { IsActiveAndEnabled: true } and (IPointerClickHandler or IPointerDownHandler or IDragHandler));

    private static bool IsVisible(SceneObject candidate) =>
        CanvasGroup.Inherited(candidate.Transform).Alpha > Faint
        && MathF.Abs(candidate.Transform.WorldScale.X * candidate.Transform.WorldScale.Y) > 1e-6f
        && candidate.GetAllInParent<Canvas>().TrueForAll(canvas => canvas.Enabled)
        && AreaOf(candidate).Overlaps(new Rect(Vector2.Zero, Screen.Size));

    private static bool MatchesPath(SceneObject candidate, string[] names)
    {
        if (candidate.Name != names[^1])
            return false;
        var next = names.Length - 2;
        for (var above = candidate.Transform.Parent; above is not null && next >= 0; above = above.Parent)
        {
            if (above.Name == names[next])
                next--;
        }

        return next < 0;
    }
}
