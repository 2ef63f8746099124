namespace Vantoro.Fennick;

/// <summary>Hears the player touch the child.</summary>
public interface IBodyMessage : ICustomMessage<BodyPart, BodyInputType>
{
    void OnBodyTouched(BodyPart bodyLocation, BodyInputType inputEventType);
}

/// <summary>The player touched the child.</summary>
public sealed class BodyMessage : AbstractCustomMessage<IBodyMessage, BodyPart, BodyInputType>
{
    protected override void ExecuteInterfaceMethod(IBodyMessage handler, MessageData<BodyPart, BodyInputType> eventData) =>
        handler.OnBodyTouched(eventData.Arg1, eventData.Arg2);
}
