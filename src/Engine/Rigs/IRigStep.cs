namespace Vantoro.Engine.Rigs;

/// <summary>A component on a rig's object that sets its parameters each frame. Later steps have the last word.</summary>
public interface IRigStep
{
    int ExecutionOrder { get; }

    void Apply(RigModel model, float seconds);
}

/// <summary>When the rig's own steps run.</summary>
public static class RigStepOrder
{
    public const int Motions = 100;
    public const int Expressions = 200;
    public const int Last = Expressions;
}
