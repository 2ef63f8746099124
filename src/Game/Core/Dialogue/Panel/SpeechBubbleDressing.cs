namespace Vantoro.Fennick;

/// <summary>Keeps a bubble beside its speaker, names them with a little pop, and bobs an arrow once the line waits for a tap.</summary>
public sealed class SpeechBubbleDressing : Component
{
    private const float TailInset = 84;
    private const float ScreenMargin = 36;
    private const float HeadHeight = 640 / Screen.PixelsPerUnit;
    private const float HighestBase = 326;
    private const float LowestBase = 620;

    /// <summary>How far down the screen the clock and the other top bar buttons reach, with the name tag's overhang.</summary>
    private const float BelowTopBar = 176;
    private const float ButtonGap = 24;

    [Authored] private CanvasGroup _contents = null!;
    [Authored] private RectTransform _card = null!;
    [Authored] private RectTransform _tail = null!;
    [Authored] private Image _tag = null!;
    [Authored] private TextLabel _name = null!;
    [Authored] private Image _arrow = null!;
    [Authored] private Dictionary<string, Color> _tagColors = [];
    [Authored] private Color _otherTagColor;
    [Authored] private AbstractTween? _speakerPop;

    /// <summary>A button beside the conversation that the card must never cover, such as the one that folds it away.</summary>
    [Authored] private RectTransform? _keepClearOf;

    private string _speaker = "";

    /// <summary>Whether the speaker's record says where a voice with no figure comes from, for the tail to point at.</summary>
    private bool _voiceHasPlace;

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

        Layout.Rebuild(_card);
        FollowSpeaker();
        PlaceCard();
        _arrow.Enabled = dialogue.Implementation.IsWaitingToAdvance;
        _arrow.RectTransform.Pivot = new Vector2(0.5f, 0.5f + (0.22f * MathF.Sin((float)Time.RealElapsed * 6)));
    }

    private void Introduce(string speaker)
    {
        if (speaker.Length > 0 && _speakerPop.IsAlive())
        {
            _speakerPop!.ForceKill();
            _speakerPop.PrepareTween();
            _speakerPop.RunTween(null);
        }

        _name.Text = speaker.Contains("Child") ? Live2DManager.ChosenCharacter
            : ArticyDatabase.Story.Database.FindByDisplayName<ArticyPerson>(speaker) is { } person
                ? new ArticyLocalizedString(StoryWording.NameKey(person.TechnicalName), speaker).GetText()
                : speaker;
        _tag.Color = _arrow.Color = _tagColors.GetValueOrDefault(speaker, _otherTagColor);
        _voiceHasPlace = speaker.Length > 0 && !speaker.Contains("Child")
            && DialogueSpeakerUtility.GetSpeakerLocation(speaker) != SpeechTailSettingsScriptableObject.DefaultKey;
        Layout.Rebuild(_tag.RectTransform);
    }

    /// <summary>
    /// The tail's placement counts from the speaker's head, or from the middle for a voice from elsewhere. Such a voice has
    /// a tail only where its record names the place it comes from; elsewhere a tail would point at nothing.
    /// </summary>
    private void FollowSpeaker()
    {
        if (Live2DManager.ControllerIfAny?.FindSpeaker(_speaker) is { SceneObject.ActiveInHierarchy: true } model
            && (model.CurrentCharacterPanel.IsAlive() || _speaker.Contains("Child")))
        {
            _tail.SceneObject.SetActive(true);
            var head = Camera.Main.WorldToScreen(model.Transform.TransformPoint(new Vector3(0, HeadHeight, 0))).XY();

            // A card of many lines is let down until it clears the top bar: it may then cover the speaker's hair, never the
            // coins, the basket or the clock.
            var below = Math.Max(Screen.Height - head.Y, BelowTopBar + _card.Size.Y);
            SceneObject.RectTransform.AnchoredPosition = new Vector2(head.X - (Screen.Width / 2f), -Math.Clamp(below, HighestBase, LowestBase));
            return;
        }

        // A voice with no figure has no head to hang from: its card hangs below the top bar and grows downward with
        // its lines, so a long one never covers the clock.
        _tail.SceneObject.SetActive(_voiceHasPlace);
        SceneObject.RectTransform.AnchoredPosition = new Vector2(0, -Math.Min(BelowTopBar + _card.Size.Y, LowestBase));
    }

    /// <summary>The card reaches away from the speaker, as far as the screen allows; with no tail it stands in the middle.</summary>
    private void PlaceCard()
    {
        var half = _card.Size.X / 2;
        var (reach, origin) = ((Screen.Width / 2f) - ScreenMargin - half, SceneObject.RectTransform.AnchoredPosition.X);
        var x = _tail.SceneObject.ActiveSelf ? _tail.AnchoredPosition.X - (_tail.LocalScale.X * (half - TailInset)) : 0;
        _card.AnchoredPosition = _card.AnchoredPosition with { X = Math.Clamp(x, -reach - origin, reach - origin) };
        StayClearOfButton();
    }

    private void StayClearOfButton()
    {
        if (_keepClearOf is not { SceneObject.ActiveInHierarchy: true } button)
            return;

        Span<Vector3> card = stackalloc Vector3[4];
        Span<Vector3> other = stackalloc Vector3[4];
        _card.GetWorldCorners(card);
        button.GetWorldCorners(other);
        var overlap = card[2].X + ButtonGap - other[0].X;
        var besideIt = card[0].Y < other[1].Y && card[1].Y > other[0].Y && card[0].X < other[2].X;
        if (!besideIt || overlap <= 0 || card[2].X <= card[1].X)
            return;

        var unitsPerWorld = _card.Size.X / (card[2].X - card[1].X);
        _card.AnchoredPosition -= new Vector2(overlap * unitsPerWorld, 0);
    }
}
