namespace Vantoro.Fennick.Model;

/// <summary>What observers of a change of screen can read.</summary>
public interface IChangeSceneEvent
{
    string SceneName { get; }
}

/// <summary>Tells the scene's listeners that the screen has changed to a named scene.</summary>
public sealed class ChangeSceneEvent : ObserveableGameEvent<IChangeSceneEvent>, IChangeSceneEvent
{
    [SceneName] public string SceneName { get; set; } = Undefined;

    public override bool CanInvoke()
    {
        if (!IsNullOrUndefined(SceneName))
            return true;

        Log.Error(TRVKCategory.Event, $"ChangeSceneEvent '{SceneName}' was not specified in GameEvent: '{Name}'");
        return false;
    }

    protected override bool InvokeInternal()
    {
        InvokingBehaviour.Broadcast<ChangedScreen>(SceneName);
        return true;
    }

    protected override void OnInitialise()
    {
        base.OnInitialise();
        if (string.IsNullOrEmpty(SceneName))
            SceneName = Undefined;
    }
}
