namespace Vantoro.Fennick;

/// <summary>
/// Finds a notice a place near its own where it covers nothing that the player reads or taps: no sign or button, no hint
/// card and no speech bubble. It steps away from the edge it hangs from, down from the top or up from the bottom, as far
/// as it must, and stays where it is when nowhere near is clear.
/// </summary>
/// <remarks>
/// A notice that is out looks again a few times a second, so the search moves nothing and, once its lists have room,
/// allocates nothing: the notice's places are worked out on the screen from where it stands.
/// </remarks>
public static class NoticePlace
{
    private const float Step = 16;
    private const int Steps = 40;
    private const float Faint = 0.05f;

    private static readonly List<Button> s_buttons = [];
    private static readonly List<ActivityHint> s_hints = [];
    private static readonly List<Rect> s_obstacles = [];

    /// <summary>
    /// The anchored position, from <paramref name="resting"/> along the way away from its edge, at which the notice covers
    /// nothing. The notice is not moved.
    /// </summary>
    public static Vector2 Clear(RectTransform notice, Vector2 resting, SceneObject? alsoAvoid = null)
    {
        if (notice.Transform.Parent is not { } parent)
            return resting;

        GatherObstacles(notice.SceneObject, alsoAvoid);
        var atRest = notice.Transform.ScreenBounds().Offset(parent.ScreenStep(resting - notice.AnchoredPosition));
        // The screen counts upwards, as the canvas does.
        var away = atRest.Center.Y > Screen.Height / 2f ? -1 : 1;
        var screenStep = parent.ScreenStep(new Vector2(0, away * Step));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        for (var step = 0; step <= Steps; step++)
        {
            var bounds = atRest.Offset(screenStep * step);
            if (!screen.Contains(bounds.Min) || !screen.Contains(bounds.Max))
                break;
            if (!Covers(bounds))
                return resting + new Vector2(0, away * step * Step);
        }

        return resting;
    }

    private static bool Covers(Rect bounds)
    {
        foreach (var obstacle in s_obstacles)
        {
            if (obstacle.Overlaps(bounds))
                return true;
        }

        return false;
    }

    private static void GatherObstacles(SceneObject notice, SceneObject? alsoAvoid)
    {
        s_obstacles.Clear();
        SceneObject.FindAll(s_buttons);
        foreach (var button in s_buttons)
        {
            if (button.IsActiveAndEnabled && !button.Transform.IsChildOf(notice.Transform))
                Avoid(button.SceneObject);
        }

        SceneObject.FindAll(s_hints);
        foreach (var hint in s_hints)
            Avoid(hint.ShownCard);
        Avoid(alsoAvoid);
        Avoid(Game.Find<AbstractNamedPanel>(Vek.Dialogue.SpeechBubbleName)?.SceneObject);
        s_buttons.Clear();
        s_hints.Clear();
    }

    private static void Avoid(SceneObject? thing)
    {
        if (thing is not null && IsInSight(thing))
            s_obstacles.Add(thing.Transform.ScreenBounds());
    }

    private static bool IsInSight(SceneObject thing)
    {
        if (!thing.ActiveInHierarchy || CanvasGroup.Inherited(thing.Transform).Alpha <= Faint)
            return false;
        for (var above = thing.Transform; above is not null; above = above.Parent)
        {
            if (above.SceneObject.Get<Canvas>() is { Enabled: false })
                return false;
        }

        return thing.Transform.ScreenBounds().Overlaps(new Rect(Vector2.Zero, Screen.Size));
    }
}
