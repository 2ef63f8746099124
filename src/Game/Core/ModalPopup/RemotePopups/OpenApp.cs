namespace Vantoro.Fennick;

/// <summary>Opens the store pages of the studio's other editions.</summary>
public sealed class OpenApp : ManagedBehaviour
{
    [Authored] private string[] _marketLinks = [];

    public void OpenURL() => OpenStorePage(0);

    public void OpenStorePage(int edition)
    {
        if (_marketLinks.ElementAtOrDefault(edition) is { } link) App.OpenLink(link);
    }
}
