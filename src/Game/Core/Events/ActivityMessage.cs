namespace Vantoro.Fennick;

/// <summary>Hears of each activity that has run.</summary>
public interface IActivityMessage : ICustomMessage<string>
{
    void OnActivityRun(string activityName);
}

/// <summary>An activity has run.</summary>
public sealed class ActivityMessage : AbstractCustomMessage<IActivityMessage, string>
{
    protected override void ExecuteInterfaceMethod(IActivityMessage handler, MessageData<string> eventData) =>
        handler.OnActivityRun(eventData.Arg1);
}
