/*
 * Shows the two styles of typed message. An enumeration needs only a receiver interface and is
 * sent through Message, while a custom message pairs an interface with a class that unpacks the
 * arguments.
 */
namespace Vek;

// Patterns to copy when adding a typed message.

public enum ExampleSimpleMessage { Run, Jump, Squat }

public interface IExampleMessageType : IMessageReceiver<ExampleSimpleMessage>;

public interface ITestFloatMessage : ICustomMessage<float>
{
    void TestFloat(float testFloatArg1);
}

/// <summary>
/// Obtained through Message.Custom, which needs the public parameterless constructor that this
/// class has implicitly. The float in both base declarations must agree.
/// </summary>
public sealed class TestFloatMessage : AbstractCustomMessage<ITestFloatMessage, float>
{
    protected override void ExecuteInterfaceMethod(ITestFloatMessage handler, MessageData<float> eventData) => handler.TestFloat(eventData.Arg1);
}

public interface ITestFloatMessageLargeArgs : ICustomMessage<float, float, float>
{
    void TestFloat(float testFloatArg1, float testFloatArg2, float testFloatArg3);
}

public sealed class TestFloatMessageLargeArgs : AbstractCustomMessage<ITestFloatMessageLargeArgs, float, float, float>
{
    protected override void ExecuteInterfaceMethod(ITestFloatMessageLargeArgs handler, MessageData<float, float, float> eventData) =>
        handler.TestFloat(eventData.Arg1, eventData.Arg2, eventData.Arg3);
}
