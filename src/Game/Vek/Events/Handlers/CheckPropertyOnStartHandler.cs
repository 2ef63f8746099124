namespace Vek;

/// <summary>Looks at a global property once, when it starts, and runs its commands if the condition holds.</summary>
public sealed class CheckPropertyOnStartHandler : AbstractPropertyHandler
{
    protected override void OnStart()
    {
        if (Property is not { } property)
            return;
        Log.Verbose(TRVKCategory.Property, $"Property changed: {property}");
        if (!MeetsCondition(property))
            return;
        Log.Verbose(TRVKCategory.Property, $"Condition passed for game property '{PropertyName}' when value changed");
        Run();
    }
}
