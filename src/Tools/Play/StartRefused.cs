namespace Vantoro.Tools;

/// <summary>The game cannot start on what it was given, and says why as the window would, before anything is played.</summary>
internal sealed class StartRefused((string Title, string Text) notice) : Exception(notice.Text)
{
    public (string Title, string Text) Notice => notice;
}
