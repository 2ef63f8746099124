namespace Vantoro.Fennick;

/// <summary>The spot in a room where the child is shown doing something by itself, with the things it uses.</summary>
public class ChildActivityContainer : Live2DPanel
{
    [Authored] private List<SceneObject> activityComponents = [];

    /// <summary>One of these is shown each time.</summary>
    [Authored] private List<SceneObject> randomActivityComponents = [];

    private SceneObject? activeRandomComponent;

    [Authored] public ChildActivityKey activityKey { get; private set; }

    public void SetActive(bool isActive)
    {
        activityComponents.ForEach(prop => prop.SetActive(isActive));
        activeRandomComponent?.SetActive(false);
        activeRandomComponent = isActive ? randomActivityComponents.GetRandom(Chances.Child) : null;
        activeRandomComponent?.SetActive(true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        MatchWithAwayState = AwayState.DoingActivity;
        if (SceneName.Length == 0)
            SceneName = GetInParent<RoomComponentList>(includeInactive: true)?.Name ?? SceneObject.Scene?.Name ?? "";
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }
}
