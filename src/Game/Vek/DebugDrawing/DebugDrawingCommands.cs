using Vantoro.Fennick.DevTools;

namespace Vek;

/// <summary>Console commands that draw over the room, for checking where things stand.</summary>
public static class DebugDrawingCommands
{
    [Command("debug.DrawLine", Description = "Draws a line between two points of the screen, in pixels from the bottom-left, for some seconds.")]
    public static void DrawLine(float fromX, float fromY, float toX, float toY, float seconds = DebugUtility.DebugDisplayTime)
    {
        if (Camera.Main is not { } camera)
        {
            DevConsole.PrintError("There is no camera to draw over.");
            return;
        }

        DebugUtility.DrawLine(camera.ScreenToWorld(new Vector2(fromX, fromY)), camera.ScreenToWorld(new Vector2(toX, toY)), Color.Red, seconds);
        DevConsole.Print(FormattableString.Invariant($"A line for {seconds} seconds."));
    }

    [Command("debug.Highlight", Description = "Outlines the scene object of that name for some seconds, at most a minute.")]
    public static void Highlight(string objectName, float seconds = (float)DebugUtility.HierarchyItemDisplayTime)
    {
        if (SceneObject.Everything().FirstOrDefault(candidate => candidate.Name == objectName) is not { } target)
        {
            DevConsole.PrintError($"There is no scene object named '{objectName}'.");
            return;
        }

        DebugUtility.ColourHierarchy(target, Color.Yellow, seconds);
        DevConsole.Print($"{target.Path} is outlined.");
    }
}
