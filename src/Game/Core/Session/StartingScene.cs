namespace Vantoro.Fennick;

/// <summary>
/// The scene a start from the command line may begin in. A player's start boots as the game does; any other first scene
/// skips the game's own way in, and so belongs to a developer build.
/// </summary>
public static class StartingScene
{
    public const string Player = "Boot";

    /// <summary>Why the start may not begin in the scene, or none when it may.</summary>
    public static string? RefusalOf(string scene, bool isDevelopmentBuild) =>
        scene != Player && !isDevelopmentBuild
            ? $"--scene {scene} starts a developer's scene, which only a developer build opens: add --developer, or leave --scene out to play."
            // Without any content a player's start goes on, to say so as a start whose files are damaged does.
            : !Scenes.Exists(scene) && (scene != Player || Directory.Exists(Content.Root)) ? $"There is no scene '{scene}': name one of content/Scenes as in --scene Kitchen, or leave --scene out to play."
            : null;
}
