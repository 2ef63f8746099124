/*
 * Lets a developer draw a line or outline a scene object from the console. Both commands check
 * their input first, and the helpers RefusesSeconds and FindCamera print their own error, so a
 * command only has to return when one of them fails. Highlight finds the object by name, has
 * OutlineOf work out a rectangle in world units, and draws that as four lines through
 * DebugUtility.
 */
using Vantoro.Fennick.DevTools;

namespace Vek;

/// <summary>Console commands that draw over the room, for checking where things stand.</summary>
[OutsideGame]
public static class DebugDrawingCommands
{
    [Command("debug.DrawLine", Description = "Draws a line between two points of the screen, in pixels from the bottom-left, for some seconds.")]
    public static void DrawLine(float fromX, float fromY, float toX, float toY, float seconds = DebugUtility.DebugDisplayTime)
    {
        if (RefusesSeconds("debug.DrawLine", seconds, float.MaxValue) || FindCamera() is not { } camera)
            return;

        DebugUtility.DrawLine(camera.ScreenToWorld(new Vector2(fromX, fromY)), camera.ScreenToWorld(new Vector2(toX, toY)), Color.Red, seconds);
        DevConsole.Print(FormattableString.Invariant($"A line for {seconds} seconds."));
    }

    /// <summary>The highlight request alone colours nothing in the game, so the object's outline is drawn too, in lines.</summary>
    [Command("debug.Highlight", Description = "Outlines the scene object of that name for some seconds, at most a minute.")]
    public static void Highlight(string objectName, float seconds = (float)DebugUtility.HierarchyItemDisplayTime)
    {
        if (RefusesSeconds("debug.Highlight", seconds, (float)DebugUtility.MostSeconds))
            return;
        // Names compare exactly, letter case included, and where several objects share a name the
        // first one listed is taken.
        if (SceneObject.Everything().FirstOrDefault(candidate => candidate.Name == objectName) is not { } target)
        {
            DevConsole.PrintError($"There is no scene object named '{objectName}'.");
            return;
        }

        if (FindCamera() is not { } camera)
            return;
        if (OutlineOf(target, camera) is not { } outline)
        {
            DevConsole.PrintError($"{target.Path} draws nothing on the screen that could be outlined.");
            return;
        }

        // Comes after every check, so a refused command leaves no highlight request behind.
        DebugUtility.ColourHierarchy(target, Color.Yellow, seconds);
        // The corners go round the rectangle in order, so each one joins to the next. The
        // remainder in the loop closes the shape: corner 3 joins to (3 + 1) % 4, which is corner
        // 0.
        Vector2[] corners = [outline.Min, new(outline.Max.X, outline.Y), outline.Max, new(outline.X, outline.Max.Y)];
        for (var i = 0; i < corners.Length; i++)
            DebugUtility.DrawLine(corners[i].WithZ(0), corners[(i + 1) % corners.Length].WithZ(0), Color.Yellow, seconds);
        DevConsole.Print(FormattableString.Invariant($"{target.Path} is outlined for {seconds} seconds."));
    }

    private static bool RefusesSeconds(string command, float seconds, float most)
    {
        // Written as the accepted range, so that NaN, which fails both comparisons, is refused
        // too. With a limit of 60, 0.5 and 60 pass, while 0 and 90 are refused. A limit of
        // float.MaxValue still refuses infinity, and the message then leaves out the upper bound.
        if (seconds > 0 && seconds <= most)
            return false;
        DevConsole.PrintError(FormattableString.Invariant($"{command} draws for more than 0 seconds{(most < float.MaxValue ? $" and at most {most}" : "")}, not {seconds}."));
        return true;
    }

    private static Camera? FindCamera()
    {
        if (Camera.Main is null)
            DevConsole.PrintError("There is no camera to draw over.");
        return Camera.Main;
    }

    /// <summary>In world units: the pictures the object and its children show, or else its rectangle on the screen.</summary>
    private static Rect? OutlineOf(SceneObject target, Camera camera)
    {
        Rect? outline = null;
        foreach (var sprite in target.GetAllInChildren<SpriteRenderer>())
        {
            // The first picture starts the rectangle and later ones widen it, so sprites spanning
            // 0 to 2 and 5 to 6 give 0 to 6, gap included. Renderers without a picture are passed
            // over.
            if (sprite.Sprite is not null)
                outline = outline?.Including(sprite.Bounds) ?? sprite.Bounds;
        }

        if (outline is not null)
            return outline;
        // Reached only when no sprite shows a picture, as with interface elements. The rectangle
        // is in screen pixels and has to be converted to world units, and one with no area gives
        // null, which Highlight reports as an error.
        var onScreen = target.Transform.ScreenBounds();
        return onScreen.Width > 0 && onScreen.Height > 0
            ? Rect.FromMinMax(camera.ScreenToWorld(onScreen.Min).XY(), camera.ScreenToWorld(onScreen.Max).XY())
            : null;
    }
}
