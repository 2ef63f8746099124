namespace Vantoro.Engine.Flow;

/// <summary>A stretch of flow that may hold further nodes.</summary>
public class FlowFragment : FlowNode
{
    public override FlowKinds Kind => FlowKinds.FlowFragments;
}

/// <summary>A conversation, holding its lines.</summary>
public class DialogueNode : FlowNode
{
    public override FlowKinds Kind => FlowKinds.Dialogues;
}

/// <summary>One spoken line.</summary>
public class DialogueFragment : FlowNode
{
    public override FlowKinds Kind => FlowKinds.DialogueFragments;
    public ContentObject? Speaker { get; set; }
    public FlowText MenuText { get; set; } = FlowText.Empty;
    public string StageDirections { get; set; } = "";
}

/// <summary>A point where paths meet or part.</summary>
public class Hub : FlowNode
{
    public override FlowKinds Kind => FlowKinds.Hubs;
}

/// <summary>Continues at another node.</summary>
public class Jump : FlowNode
{
    public override FlowKinds Kind => FlowKinds.Jumps;
    public Pin? TargetPin { get; set; }
    public FlowNode? Target => TargetPin?.Owner;
}

/// <summary>Leaves through its first output pin when the expression holds, else through its second.</summary>
public class ConditionNode : FlowNode
{
    public override FlowKinds Kind => FlowKinds.Conditions;
    public ScriptCondition Expression { get; set; } = new();
}

/// <summary>Runs its script as the flow leaves it.</summary>
public class InstructionNode : FlowNode
{
    public override FlowKinds Kind => FlowKinds.Instructions;
    public ScriptInstruction Expression { get; set; } = new();
    internal override ScriptInstruction Effect => Expression;
}
