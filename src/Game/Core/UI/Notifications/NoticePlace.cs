namespace Vantoro.Fennick;

/// <summary>
/// Finds a notice a place near its own where it covers nothing that the player reads or taps: no sign or button, nothing
/// dragged from among them, no thing of the room tapped for itself, no picture that is tapped as its sign is, no hint card
/// nor what it points at or names, no time on the top bar, no speech bubble and no face, which is read as words are. It steps away from
/// the edge it hangs from, down from the top or up from the bottom, as far as it must. It looks first within three fifths
/// of the way across the screen, since a notice that went farther would be read as something of the room's, and then on
/// to the far edge: a sign a notice lay over could not be read for as long as it is up, and on a map of signs that is the
/// choice the player came to make. Where nothing along the way is clear of everything, as on the town map, whose pictures
/// fill the right of the screen, one that hangs from the top goes to the foot of the screen, between the corner buttons,
/// over the floor or the road; where that too is taken, it covers a picture rather than a
/// sign, since a picture stays in sight and in reach around it; then a sign or a button near its place, which its taps
/// still reach, rather than words; and it stays where it is when even that cannot be had.
/// </summary>
/// <remarks>
/// A notice that is out looks again a few times a second, so the search moves nothing and, once its lists have room,
/// allocates nothing: the notice's places are worked out on the screen from where it stands. What has no size, as a
/// button folded away to nothing, is not in the way.
/// </remarks>
public static class NoticePlace
{
    private const float Step = 16;
    // More than enough to cross the screen, at any scale a notice is drawn at.
    private const int MostSteps = 200;
    private const float Faint = 0.05f;
    // Enough for the corner note and the task bar to stack below a card that hangs where they rest.
    private const float Reach = 0.6f;
    // The lowest two fifths of the screen, where a notice may rest at the foot, a little above the bottom edge.
    private const float Low = 0.4f;
    private const float FootMargin = 0.03f;
    // The layers of every figure that draw what a face shows, from the brows to the chin; a notice may graze the hair.
    private static readonly string[] s_faceLayers = ["Forehead", "Face"];

    private static readonly List<Button> s_buttons = [];
    private static readonly List<PlaceHotspot> s_hotspots = [];
    private static readonly List<SpriteButton> s_things = [];
    private static readonly List<IBeginDragHandler> s_handles = [];
    private static readonly List<ActivityHint> s_hints = [];
    private static readonly List<NextDailyRewardTimer> s_timers = [];
    private static readonly List<DecorationMenu> s_decorating = [];
    private static readonly List<RigRenderer> s_figures = [];
    private static readonly List<SceneObject> s_named = [];
    private static readonly List<(Rect Bounds, Obstacle Kind)> s_obstacles = [];

    /// <summary>What a notice is in the way of, from what it would rather cover to what it must not.</summary>
    private enum Obstacle
    {
        Picture,
        Sign,
        Words,
    }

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
        // The part of the screen by the edge that the notice hangs from, which it leaves only to stay clear.
        var near = new Rect(new Vector2(0, away < 0 ? Screen.Height * (1 - Reach) : 0), new Vector2(Screen.Width, Screen.Height * Reach));
        var screen = new Rect(Vector2.Zero, Screen.Size);
        ReadOnlySpan<(Rect, Obstacle)> searches =
            [(near, Obstacle.Picture), (screen, Obstacle.Picture), (near, Obstacle.Sign), (screen, Obstacle.Sign), (near, Obstacle.Words)];
        for (var i = 0; i < searches.Length; i++)
        {
            var (within, least) = searches[i];
            if (Search(atRest, screenStep, within, least) is { } steps)
                return resting + new Vector2(0, away * steps * Step);
            // Before a picture is covered, the foot of the screen between the corner buttons, where the floor or the road is.
            if (i == 1 && AtTheFoot(atRest, Math.Abs(screenStep.Y), least) is { } foot)
            {
                var perStep = parent.ScreenStep(new Vector2(Step, Step));
                var moved = foot.Center - atRest.Center;
                return resting + new Vector2(moved.X / perStep.X * Step, moved.Y / perStep.Y * Step);
            }
        }

        return resting;
    }

    /// <summary>
    /// For a list that folds out of the top bar: the anchored position, from <paramref name="resting"/> down as far as it
    /// must, at which it covers no words (the spark's timer, a hint's card, what a hint names, <paramref name="alsoAvoid"/>), though it may lie over the
    /// room's pictures and signs, as a list held open for a moment does.
    /// </summary>
    public static Vector2 ClearOfWords(RectTransform list, Vector2 resting, SceneObject? alsoAvoid = null)
    {
        if (list.Transform.Parent is not { } parent)
            return resting;

        GatherObstacles(list.SceneObject, alsoAvoid);
        var atRest = list.Transform.ScreenBounds().Offset(parent.ScreenStep(resting - list.AnchoredPosition));
        var away = atRest.Center.Y > Screen.Height / 2f ? -1 : 1;
        var near = new Rect(new Vector2(0, away < 0 ? Screen.Height * (1 - Reach) : 0), new Vector2(Screen.Width, Screen.Height * Reach));
        return Search(atRest, parent.ScreenStep(new Vector2(0, away * Step)), near, Obstacle.Words) is { } steps
            ? resting + new Vector2(0, away * steps * Step)
            : resting;
    }

    // How many steps from the start the bounds first cover nothing of the kind, within the part of the screen given.
    private static int? Search(Rect start, Vector2 screenStep, Rect within, Obstacle least)
    {
        for (var step = 0; step <= MostSteps; step++)
        {
            var bounds = start.Offset(screenStep * step);
            if (!within.Contains(bounds.Min) || !within.Contains(bounds.Max))
                return null;
            if (!Covers(bounds, least))
                return step;
        }

        return null;
    }

    /// <summary>
    /// For a notice that hangs from the top, a place in the lowest part of the screen: as low as it is clear, and at that
    /// height as near below its own corner as it can be, so that it leaves room for another notice that rests at the foot
    /// and stands beside or above one already there; one that hangs from the bottom has nowhere else to go.
    /// </summary>
    private static Rect? AtTheFoot(Rect atRest, float stride, Obstacle least)
    {
        if (atRest.Center.Y < Screen.Height / 2f)
            return null;
        var (top, last) = (Screen.Height * Low, Screen.Width - atRest.Width);
        var own = Math.Clamp(atRest.X, 0, last);
        for (var bottom = Screen.Height * FootMargin; bottom + atRest.Height <= top; bottom += stride)
        {
            for (var aside = 0f; own - aside >= 0 || own + aside <= last; aside += stride)
            {
                ReadOnlySpan<float> lefts = [own + aside, own - aside];
                foreach (var left in lefts)
                {
                    var place = new Rect(new Vector2(left, bottom), atRest.Size);
                    if (left >= 0 && left <= last && !Covers(place, least))
                        return place;
                }
            }
        }

        return null;
    }

    /// <summary>Whether the bounds cover anything of the kind or of a kind it must cover still less.</summary>
    private static bool Covers(Rect bounds, Obstacle least)
    {
        foreach (var (obstacle, kind) in s_obstacles)
        {
            if (kind >= least && obstacle.Overlaps(bounds))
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
                Avoid(button.SceneObject, Obstacle.Sign);
        }

        // What is dragged out from among the signs, as the sponge from its dish, is in the way as they are.
        SceneObject.FindAll(s_handles);
        foreach (var handle in s_handles)
        {
            if (handle is Component { IsActiveAndEnabled: true } part && part.GetInParent<Canvas>() is not null && !part.Transform.IsChildOf(notice.Transform))
                Avoid(part.SceneObject, Obstacle.Sign);
        }

        // A picture that stands for a sign, as the mill on the town map or the bed, takes the sign's taps.
        SceneObject.FindAll(s_hotspots);
        foreach (var hotspot in s_hotspots)
        {
            if (hotspot.TapArea is { Width: > 0, Height: > 0 } area && area.Overlaps(new Rect(Vector2.Zero, Screen.Size)))
                s_obstacles.Add((area, Obstacle.Picture));
        }

        // A thing of the room that is tapped for itself, as a mess on the floor or a find in the grass, is kept clear as a
        // picture that stands for a sign is.
        SceneObject.FindAll(s_things);
        foreach (var thing in s_things)
        {
            if (thing.IsActiveAndEnabled && thing.GetIsInteractable() && thing.Get<Collider>() is { IsActiveAndEnabled: true } area)
                AvoidArea(area, Obstacle.Picture);
        }

        SceneObject.FindAll(s_hints);
        foreach (var hint in s_hints)
        {
            Avoid(hint.ShownCard, Obstacle.Words);
            // A hint that says "scrub the stain" is no help while the stain is under a notice: what it names is kept clear
            // as a picture that is tapped is.
            hint.GatherNamed(s_named);
        }

        foreach (var named in s_named)
            AvoidNamed(named);
        // The time to the next spark hangs below the top bar, over the corner where the notices rest.
        SceneObject.FindAll(s_timers);
        foreach (var timer in s_timers)
            Avoid(timer.Card, Obstacle.Words);
        // The decorator's card of choices opens at the side of the room, where the notices rest, and ends in words of its own.
        SceneObject.FindAll(s_decorating);
        foreach (var menu in s_decorating)
            Avoid(menu.Choices, Obstacle.Words);
        SceneObject.FindAll(s_figures);
        foreach (var figure in s_figures)
            AvoidFace(figure);
        Avoid(alsoAvoid, Obstacle.Words);
        Avoid(Game.Find<AbstractNamedPanel>(Vek.Dialogue.SpeechBubbleName)?.SceneObject, Obstacle.Words);
        s_buttons.Clear();
        s_hotspots.Clear();
        s_things.Clear();
        s_handles.Clear();
        s_hints.Clear();
        s_named.Clear();
        s_timers.Clear();
        s_decorating.Clear();
        s_figures.Clear();
    }

    private static void Avoid(SceneObject? thing, Obstacle kind)
    {
        if (thing is not null && IsInSight(thing) && thing.Transform.ScreenBounds() is { Width: > 0, Height: > 0 } bounds)
            s_obstacles.Add((bounds, kind));
    }

    // A thing of the room is where its tap area is; one of a canvas where its rectangle is.
    private static void AvoidNamed(SceneObject thing)
    {
        if (thing.Get<Collider>() is not { IsActiveAndEnabled: true } collider)
        {
            Avoid(thing, Obstacle.Picture);
            return;
        }

        AvoidArea(collider, Obstacle.Picture);
    }

    // Where a thing of the room takes taps, on the screen.
    private static void AvoidArea(Collider collider, Obstacle kind)
    {
        var bounds = collider.Bounds;
        var area = Rect.FromMinMax(Camera.Main.WorldToScreen(bounds.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(bounds.Max.WithZ(0)).XY());
        if (area is { Width: > 0, Height: > 0 } && area.Overlaps(new Rect(Vector2.Zero, Screen.Size)))
            s_obstacles.Add((area, kind));
    }

    private static void AvoidFace(RigRenderer figure)
    {
        if (!figure.IsActiveAndEnabled)
            return;
        foreach (var layer in s_faceLayers)
        {
            if (figure.WorldReachOf(layer) is not { } part)
                continue;
            var face = Rect.FromMinMax(Camera.Main.WorldToScreen(part.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(part.Max.WithZ(0)).XY());
            if (face is { Width: > 0, Height: > 0 } && face.Overlaps(new Rect(Vector2.Zero, Screen.Size)))
                s_obstacles.Add((face, Obstacle.Words));
        }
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
