namespace Vantoro.Fennick;

/// <summary>Pairs a content class with its rule class, for tools that list both.</summary>
public abstract class FKArticyTypeScriptableObject<TContent, TRule> : FKScriptableObject
    where TContent : ContentObject
    where TRule : ArticyRule
{
    public static List<TContent> GetArticyObjects() => ArticyDatabase.GetAllOfType<TContent>();

    public static List<TRule> GetRuleEntries() => FennickRules.Get<TRule>();

    public static string Test() => "Test";

    public abstract string GetSubfolderName();
}

/// <summary>Lists the buffs of the story beside those of the rules.</summary>
public sealed class TestBuffDataHolder : FKArticyTypeScriptableObject<ArticyBuff, Buff>
{
    public override string GetSubfolderName() => "Buffs";
}
