using Vantoro.Fennick.DevTools;

namespace TRVK.Debugger;

/// <summary>Brings up the shooting gallery, a prototype that no part of the game leads to.</summary>
[CommandPrefix("gallery.")]
[OutsideGame]
public static class CustomGalleryCommands
{
    private const string Range = "ShootingRange";

    [Command("open", Description = "Holds the shooting gallery up over the game; its cross puts it away.")]
    public static string Open()
    {
        if (SceneObject.FindFirst<ShootingGalleryActivityHandler>() is { } open)
        {
            open.Show();
            return "The shooting gallery is open.";
        }

        Scenes.LoadAsync(Range).Completed += () => SceneObject.FindFirst<ShootingGalleryActivityHandler>()?.Show();
        return "The shooting gallery is open.";
    }
}
