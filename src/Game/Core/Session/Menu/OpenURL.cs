namespace Vantoro.Fennick;

/// <summary>Opens an address in the player's browser.</summary>
public sealed class OpenURL : Component
{
    [Authored] private string _url = "";

    public void OpenTheURL() => App.OpenLink(_url);
}
