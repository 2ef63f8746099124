namespace Vantoro.Fennick;

/// <summary>Puts the child into an interaction mode.</summary>
public sealed class InteractionStateCommand : AbstractCommandHandler
{
    [Authored] private InteractionState _state;

    protected override void RunInternal() => ChildProperties.Interaction = _state;
}
