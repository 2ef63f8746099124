/*
 * Reads and writes a trait through the global property named by VariableName, keeping no copy of
 * the value here, so a change made to that property elsewhere shows in the next GetValue.
 */
namespace Vantoro.Fennick;

/// <summary>A side of the child's character, held in an integer property.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class Trait : ArticyRule
{
    public const int Unknown = -1;

    public Trait() { }

    public Trait(TraitDataHolder holder) : base(holder) =>
        (VariableName, TraitDisplayName) = (holder.VariableName, holder.TraitDisplayName);

    [PropertyName] public string VariableName { get; set; } = "";
    public ArticyLocalizedString TraitDisplayName { get; set; } = new();

    public int GetValue()
    {
        // Asked first because the fallback of 0 below would make a missing property look like a
        // real value; Unknown keeps the two apart.
        if (GlobalProperties.Contains(VariableName))
            return GlobalProperties.Get(VariableName, 0);

        Log.Error(TRVKCategory.Rules, $"Unable to find GameProperty with name {VariableName} connected with Trait {Name}");
        return Unknown;
    }

    public void SetValue(int newValue)
    {
        Log.Verbose(TRVKCategory.Game, $"Setting Trait {Name} to value {newValue}");
        GlobalProperties.Set(VariableName, newValue);
    }

    public void IncrementValue(int increment)
    {
        Log.Verbose(TRVKCategory.Game, $"Incrementing Trait {Name} by {increment}");
        GlobalProperties.Add(VariableName, increment);
    }

    /// <summary>
    /// Holds when this trait is the child's dominant one, whatever its value.
    /// </summary>
    public override bool IsValidAsCondition() => ChildService.Instance.IsDominantTrait(this);
}
