using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>A rule that mirrors a content object.</summary>
public interface IArticyRule
{
    string GetArticyTechnicalName();
}

/// <summary>Something that a content condition can require.</summary>
public interface IArticyCondition
{
    bool IsValidAsCondition();
}

/// <summary>A rule built from a data holder: keyed by the holder's name, and linked to its content object by technical name.</summary>
public class ArticyRule : AbstractRule, IArticyRule, IArticyCondition
{
    public ArticyRule()
    {
    }

    public ArticyRule(FKArticyScriptableObject holder)
    {
        Name = holder.Name;
        ArticyTechnicalName = holder.ArticyTechnicalName;
        if (!holder.ArticyRef.HasReference)
        {
            Log.Error(TRVKCategory.Rules, $"ArticyRule data holder : {holder.Name} has no valid ArticyRef");
        }
    }

    [JsonProperty]
    public string ArticyTechnicalName { get; set; } = "";

    public virtual string GetArticyTechnicalName() => ArticyTechnicalName;

    public virtual bool IsValidAsCondition() => false;
}
