namespace Vek;

/// <summary>A rule with texts that players read.</summary>
public interface ILocalizeable
{
    List<LocaliseableText> GetTextsForLocalising();
}
