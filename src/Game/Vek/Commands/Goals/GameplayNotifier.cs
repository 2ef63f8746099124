/*
 * Adds authored scene events and message sending to Gameplay. When the state turns complete,
 * Gameplay calls InvokeMessageSend, from which a subclass can call SendMessage, and afterwards
 * OnComplete, which raises the scene event; a failure goes to OnFail and sends no message by
 * itself. SendMessage picks the audience by Mode: Global, Area and a valid Tag have their own
 * routes, and the other modes resolve to one object in FindSingleReceiver.
 */
namespace Vek;

/// <summary>An action that sends a message to a chosen audience when it completes.</summary>
public abstract class GameplayNotifier : Gameplay
{
    [Authored] private DispatchModeParams _dispatchMessage = new();
    [Authored] private SceneEvent _onPlay = new();
    [Authored] private SceneEvent _onFail = new();
    [Authored] private SceneEvent _onComplete = new();

    /// <summary>Who hears the message.</summary>
    public enum DispatchMode { None, Global, Tag, Area, Object, Player, Camera, Target }

    public DispatchMode Mode => _dispatchMessage.DispatchTo;

    /// <summary>
    /// Null, empty, the untagged marker and "EditorOnly" name no audience, so SendMessage will not
    /// dispatch to a group by them.
    /// </summary>
    public static bool IsValidSceneTag(string? tag) => tag is not (null or "" or SceneObject.Untagged or "EditorOnly");

    public override void Run()
    {
        base.Run();
        _onPlay.Invoke();
    }

    protected override void OnComplete() => _onComplete.Invoke();

    protected override void OnFail()
    {
        // The base logs the failure before the scene's listeners hear of it.
        base.OnFail();
        _onFail.Invoke();
    }

    protected void SendMessage<T>(params object?[] args) where T : class, IMessageDispatcher
    {
        if (Mode == DispatchMode.None)
            return;
        Log.Info(TRVKCategory.Messenger, $"Sending... '{typeof(T)}' in mode: {Mode}");
        // The tag is checked in the chain below, not here: in Tag mode an invalid one fails its
        // branch and drops to FindSingleReceiver, which returns no receiver and the complaint to
        // log. An object that is missing or no longer alive ends in the same error branch.
        var tag = _dispatchMessage.DispatchOnTag;
        if (Mode == DispatchMode.Global)
            Broadcast<T>(args);
        else if (Mode == DispatchMode.Area)
            DispatchToArea<T>(args);
        else if (Mode == DispatchMode.Tag && IsValidSceneTag(tag))
            this.DispatchToGroup<T>(tag, args);
        else if (FindSingleReceiver(typeof(T)) is (var receiver, var complaint) && receiver.IsAlive())
            receiver.Dispatch<T>(args);
        else
            Log.Error(TRVKCategory.Messenger, complaint);
    }

    protected void DispatchToArea<T>(params object?[] args) where T : class, IMessageDispatcher
    {
        var name = _dispatchMessage.DispatchOnArea;
        // The empty name is tested first, so no lookup is made for it; the log then tells an
        // unnamed area from an unknown one.
        if (name.Length == 0 || Game.Area(name) is not { } area)
        {
            Log.Error(TRVKCategory.Game, name.Length == 0
                ? $"Could not raise event ({typeof(T)}) on target area. Since the area type name was null"
                : $"No area exists matching the name: '{name}'. Found {Game.FindAll<AreaTrigger>().Length} registered areas");
            return;
        }

        Log.Verbose(TRVKCategory.Messenger, $"Preparing to dispatching message '{typeof(T)}' to area: {name}");
        // An area with nobody inside is a normal case, so it ends quietly, unlike a missing area.
        if (area.GetObjects() is not { Count: > 0 } inside)
            return;
        Log.Verbose(TRVKCategory.Messenger, $"NOW Dispatching message '{typeof(T)}' to '{inside.Count}' objects within the area: {name}"
            + $"' objects are: {string.Join(", ", inside.Select(member => member.Name))}");
        Dispatch<T>(inside, args);
    }

    /// <summary>
    /// Pairs the receiver with the text to log should it prove missing, so the caller needs no
    /// second switch. The guarded Target arm has to stand before the shared one, which catches
    /// Target when DispatchOnObject is not alive.
    /// </summary>
    private (SceneObject? Receiver, string Complaint) FindSingleReceiver(Type message) => Mode switch
    {
        DispatchMode.Tag =>
            (null, $"Could not raise event ({message}) on target objects, with invalid scene tag of value '{_dispatchMessage.DispatchOnTag}'."),
        DispatchMode.Target when _dispatchMessage.DispatchOnObject.IsAlive() =>
            ((this as ITargetComponent)?.TargetComponent?.SceneObject, "Target does not exist on this component"),
        DispatchMode.Object or DispatchMode.Target =>
            (_dispatchMessage.DispatchOnObject, $"Could not raise event ({message}) on target object. Since the reference was null"),
        DispatchMode.Player => (Game.PlayerObject, $"Player Object does not exist in Game. Service initialised: {Game.HasInstance}"),
        DispatchMode.Camera => (Game.WorldCameraObject, $"Camera Object does not exist in Game. Service initialised: {Game.HasInstance}"),
        _ => (null, "Message invoker's dispatch type was not implemented."),
    };

    /// <summary>The audience, and the tag, area or object that its mode needs.</summary>
    public sealed class DispatchModeParams
    {
        public DispatchMode DispatchTo { get; set; }
        public string DispatchOnTag { get; set; } = "";
        [Area] public string DispatchOnArea { get; set; } = "";
        public SceneObject? DispatchOnObject { get; set; }
    }
}
