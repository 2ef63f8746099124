namespace Vantoro.Fennick;

/// <summary>The tent in the mountains: a tap works on it while it is being pitched or packed, and goes inside once it stands.</summary>
public sealed class MountainTentButton : Component, IRun
{
    [Authored] private NavigationButton TentNavigationButton = null!;
    [Authored] private SceneEvent _tentButtonPressed = new();

    public static bool IsBeingWorkedOn => GlobalProperties.Get("MountainTentMode", "None") != "None";
    public static bool IsPitched => GlobalProperties.Get("MountainTentProgress", 0) == 2;

    public void Run()
    {
        if (IsBeingWorkedOn)
            _tentButtonPressed.Invoke();
        else if (IsPitched && ActivityService.Instance.CanRunActivity("GoToMountainsTent", displayPrompt: true, log: true))
            TentNavigationButton.Run();
    }
}
