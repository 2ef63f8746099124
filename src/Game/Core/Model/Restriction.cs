namespace Vantoro.Fennick;

/// <summary>Makes one of the activity service's named restrictions known to the content.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class Restriction : ArticyRule, ICategory, IPriority
{
    public Restriction() { }

    public Restriction(RestrictionDataHolder holder) : base(holder) { }

    public string Category { get; set; } = "";
    public int Priority { get; set; }
}
