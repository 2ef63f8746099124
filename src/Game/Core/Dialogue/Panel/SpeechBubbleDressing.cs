namespace Vantoro.Fennick;

/// <summary>Keeps a bubble over its tail, names the speaker, and bobs an arrow once the line waits for a tap.</summary>
public sealed class SpeechBubbleDressing : Component
{
    private const float TailInset = 84;
    private const float ScreenMargin = 36;

    [Authored] private CanvasGroup _contents = null!;
    [Authored] private RectTransform _card = null!;
    [Authored] private RectTransform _tail = null!;
    [Authored] private Image _tag = null!;
    [Authored] private TextLabel _name = null!;
    [Authored] private Image _arrow = null!;
    [Authored] private Dictionary<string, Color> _tagColors = [];
    [Authored] private Color _otherTagColor;

    private string _speaker = "";

    protected override void LateUpdate()
    {
        // A closed dialogue's bubble fades out as it stands.
        if (!Dialogue.HasInstance || Dialogue.Instance is not { IsRunningUI: true } dialogue)
        {
            _speaker = "";
            return;
        }

        _contents.Alpha = dialogue.CharacterName is "" ? 0 : 1;
        if (dialogue.CharacterName != _speaker)
        {
            Introduce(_speaker = dialogue.CharacterName);
        }

        PlaceCard();
        _arrow.Enabled = dialogue.Implementation.IsWaitingToAdvance;
        _arrow.RectTransform.Pivot = new Vector2(0.5f, 0.5f + (0.22f * MathF.Sin((float)Time.RealElapsed * 6)));
    }

    private void Introduce(string speaker)
    {
        _name.Text = speaker.Contains("Child") ? Live2DManager.ChosenCharacter : speaker.AddSpacesBeforeCamel();
        _tag.Color = _arrow.Color = _tagColors.GetValueOrDefault(speaker, _otherTagColor);
        Layout.Rebuild(_tag.RectTransform);
    }

    /// <summary>The card reaches away from the speaker, as far as the screen allows.</summary>
    private void PlaceCard()
    {
        Layout.Rebuild(_card);
        var half = _card.Size.X / 2;
        var reach = (Screen.Width / 2f) - ScreenMargin - half;
        var x = _tail.AnchoredPosition.X - (_tail.LocalScale.X * (half - TailInset));
        _card.AnchoredPosition = _card.AnchoredPosition with { X = Math.Clamp(x, -reach, reach) };
    }
}
