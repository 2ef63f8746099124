namespace Vantoro.Fennick;

/// <summary>Passes the text on its object through the dialogue service's look-up.</summary>
public sealed class RichTextGameData : Component
{
    public void ReplaceGameDataInText()
    {
        if (Get<TextLabel>() is { } label)
            label.Text = DialogueService.Instance.GetGameData(label.Text, "");
    }
}
