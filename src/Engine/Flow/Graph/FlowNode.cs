namespace Vantoro.Engine.Flow;

/// <summary>A content object that the flow enters through an input pin and leaves through an output pin.</summary>
public abstract class FlowNode : ContentObject
{
    public List<InputPin> InputPins { get; } = [];
    public List<OutputPin> OutputPins { get; } = [];

    /// <summary>The first input pin, made on first use. Name the node first: pin ids derive from its technical name.</summary>
    public InputPin Input
    {
        get
        {
            if (InputPins.Count == 0)
            {
                InputPins.Add(new InputPin(this) { Id = IdOf(TechnicalName + "<") });
            }

            return InputPins[0];
        }
    }

    /// <summary>The output pin of that name, made on first use.</summary>
    public OutputPin Output(string name = "")
    {
        if (OutputPins.Find(pin => pin.Name == name) is not { } found)
        {
            OutputPins.Add(found = new OutputPin(this, name) { Id = IdOf($"{TechnicalName}>{name}") });
        }

        return found;
    }

    public List<InputPin> GetInputPins() => [.. InputPins];

    public List<OutputPin> GetOutputPins() => [.. OutputPins];
}
