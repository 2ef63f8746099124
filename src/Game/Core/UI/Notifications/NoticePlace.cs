namespace Vantoro.Fennick;

/// <summary>
/// Finds a notice a place near its own where it covers nothing that the player reads or taps: no sign or button, no hint
/// card and no speech bubble. It steps away from the edge it hangs from, down from the top or up from the bottom, as far
/// as it must, and stays where it is when nowhere near is clear.
/// </summary>
public static class NoticePlace
{
    private const float Step = 16;
    private const int Steps = 40;
    private const float Faint = 0.05f;

    /// <summary>
    /// The anchored position, from <paramref name="resting"/> along the way away from its edge, at which the notice covers
    /// nothing. The notice is left at its resting place.
    /// </summary>
    public static Vector2 Clear(RectTransform notice, Vector2 resting, params SceneObject?[] alsoAvoid)
    {
        notice.AnchoredPosition = resting;
        var obstacles = Obstacles(notice.SceneObject, alsoAvoid);
        // The screen counts upwards, as the canvas does.
        var away = notice.Transform.ScreenBounds().Center.Y > Screen.Height / 2f ? -1 : 1;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var found = resting;
        for (var step = 0; step <= Steps; step++)
        {
            var place = resting + new Vector2(0, away * step * Step);
            notice.AnchoredPosition = place;
            var bounds = notice.Transform.ScreenBounds();
            if (!screen.Contains(bounds.Min) || !screen.Contains(bounds.Max))
                break;
            if (!obstacles.Exists(obstacle => obstacle.Overlaps(bounds)))
            {
                found = place;
                break;
            }
        }

        notice.AnchoredPosition = resting;
        return found;
    }

    private static List<Rect> Obstacles(SceneObject notice, SceneObject?[] alsoAvoid) =>
    [
        .. SceneObject.FindAll<Button>()
            .Where(button => button.IsActiveAndEnabled && !button.Transform.IsChildOf(notice.Transform))
            .Select(button => button.SceneObject)
            .Concat(SceneObject.FindAll<ActivityHint>().Select(hint => hint.ShownCard))
            .Concat(alsoAvoid)
            .Append(Game.Find<AbstractNamedPanel>(Vek.Dialogue.SpeechBubbleName)?.SceneObject)
            .OfType<SceneObject>()
            .Where(IsInSight)
            .Select(thing => thing.Transform.ScreenBounds()),
    ];

    private static bool IsInSight(SceneObject thing) =>
        thing.ActiveInHierarchy && CanvasGroup.Inherited(thing.Transform).Alpha > Faint
        && thing.GetAllInParent<Canvas>().TrueForAll(canvas => canvas.Enabled)
        && thing.Transform.ScreenBounds().Overlaps(new Rect(Vector2.Zero, Screen.Size));
}
