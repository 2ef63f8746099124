namespace Vantoro.Fennick;

/// <summary>What a label is for.</summary>
public enum LabelPurpose { Generic }

/// <summary>A name that items, activities and buffs carry so that code and story can group them.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class Label : ArticyRule, ICategory, IPriority
{
    public Label() { }

    public Label(LabelDataHolder holder) : base(holder) => LabelPurpose = holder.labelPurpose.ByName<LabelPurpose>();

    public string Category { get; set; } = "";
    public int Priority { get; set; }
    public LabelPurpose LabelPurpose { get; set; }
}
