namespace Vantoro.Fennick;

/// <summary>
/// Puts controls away during a dialogue, when they cannot be tapped anyway: a room's signs would hang in front of a visitor,
/// a carousel's arrows or the tag by the boxes would poke out from under the answers. An announcement can also keep out of sight of a card.
/// </summary>
public sealed class HiddenWhileTalking : Component
{
    [Authored] private Canvas? _canvas;
    [Authored] private List<SpriteRenderer> _sprites = [];
    [Authored] private List<TextLabel> _labels = [];
    [Authored] private List<Image> _images = [];

    /// <summary>Also hidden while a card shows that announcements must not cover.</summary>
    [Authored] private bool _alsoUnderCards;

    /// <summary>Also hidden while the organiser is open, which leaves the edges of the room in sight around it.</summary>
    [Authored] private bool _alsoUnderOrganiser;

    /// <summary>Also hidden while a talk is about to begin here, when a way out would only be refused.</summary>
    [Authored] private bool _alsoWhileTalkIsComing;

    protected override void LateUpdate()
    {
        // A picture of the room is drawn with the room, and cannot be laid under a card on the screen: it goes while one shows.
        var isAwayForATalk = _alsoWhileTalkIsComing && DialogueService.HasInstance && DialogueService.Instance.IsDialogueComing();
        var hidden = WaitForAndHideExecutor.IsTalking
            || ((_alsoUnderCards || _sprites.Count > 0) && AnnouncementShield.IsAnyShowing())
            || (_alsoUnderOrganiser && ActivityService.HasInstance && ActivityService.Instance.IsVavezirOpen)
            || isAwayForATalk;
        // A tap where a sign was put away for a coming talk is one the talk refuses: the talk comes at once to answer it,
        // rather than the tap going to nothing while the talk waits for the pointer to rest.
        if (isAwayForATalk && !WaitForAndHideExecutor.IsTalking && Input.PointerDown && IsUnder(Input.PointerPosition))
            DialogueService.Instance.StopHoldingForThePlayer();
        _canvas?.Enabled = !hidden;
        foreach (var sprite in _sprites)
            sprite.Enabled = !hidden;
        foreach (var label in _labels)
            label.Enabled = !hidden;
        foreach (var image in _images)
            image.Enabled = !hidden;
    }

    private bool IsUnder(Vector2 point) =>
        _images.Exists(image => image.SceneObject.ActiveInHierarchy && image.Transform.ScreenBounds().Contains(point));
}
