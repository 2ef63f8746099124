namespace Vantoro.Fennick;

/// <summary>Turns a book's leaves, one at a time: follows the dragged corner, and lets go of it one way or the other.</summary>
public sealed partial class BookPageTurner : ManagedBehaviour
{
    private const float SettleSeconds = 0.15f;
    private const float SettleStepSeconds = 0.025f;
    private const float FollowSharpness = 10;

    [Authored] private Book _book = null!;
    [Authored] private BookPageLoader _bookPageLoader = null!;

    /// <summary>What the book is drawn on; found above the book when not authored.</summary>
    [Authored] private Canvas? canvas;

    private DiaryFlipMode _mode;
    private bool _isFlipping;
    private Vector2 _followPoint;
    private Vector2 _cornerOfPage;
    private bool _pageDragging;
    private bool _followsPointer;

    [Authored] public RectTransform BookPanel { get; set; } = null!;
    [Authored] public bool Interactable { get; set; } = true;
    [Authored] public SceneEvent OnFlip { get; private set; } = new();

    public bool IsFlipping
    {
        get => _isFlipping;
        private set
        {
            Log.Verbose(TRVKCategory.Game, $"Setting isFlipping from {_isFlipping} to {value}", this);
            _isFlipping = value;
        }
    }

    public PageCurl Curl { get; private set; }

    public int TotalPageCount => _book.TotalPageCount;

    public Vector2 EndBottomRight => Curl.EdgeBottomRight;

    public Vector2 EndBottomLeft => Curl.EdgeBottomLeft;

    private Vector2 PointerInBook => BookPanel.ScreenToLocal(Input.PointerPosition);

    public void OnMouseDragRightPage() => _followsPointer |= Interactable && DragRightPageToPoint(PointerInBook);

    public void OnMouseDragLeftPage() => _followsPointer |= Interactable && DragLeftPageToPoint(PointerInBook);

    public void OnMouseRelease()
    {
        if (_followsPointer)
            ReleasePage();
    }

    public bool DragRightPageToPoint(Vector2 point) => _book.Index < TotalPageCount && TryLift(DiaryFlipMode.Forwards, point);

    public bool DragLeftPageToPoint(Vector2 point) => _book.Index > 0 && TryLift(DiaryFlipMode.Backwards, point);

    /// <summary>Lets the leaf fall to whichever side its corner is nearer; exactly between, it turns.</summary>
    public void ReleasePage()
    {
        if (!_pageDragging)
            return;

        _pageDragging = _followsPointer = false;
        if (Vector2.Distance(_cornerOfPage, Curl.Origin(_mode)) < Vector2.Distance(_cornerOfPage, Curl.Destination(_mode)))
            TweenBack();
        else
            TweenForward();
    }

    /// <summary>Places the leaf as if its right-hand corner were pulled towards a point.</summary>
    public void UpdateBookRTLToPoint(Vector2 point)
    {
        _mode = DiaryFlipMode.Forwards;
        UpdateBookToPoint(point);
    }

    /// <summary>Places the leaf as if its left-hand corner were pulled towards a point.</summary>
    public void UpdateBookLTRToPoint(Vector2 point)
    {
        _mode = DiaryFlipMode.Backwards;
        UpdateBookToPoint(point);
    }

    /// <summary>Moves the corner in one step, the way the leaf is already turning.</summary>
    public void TweenToInstant(Vector2 point) => UpdateBookToPoint(point);

    public void TweenForward() => StartRoutine(TweenTo(Curl.Destination(_mode), SettleSeconds, Flip));

    public void TweenBack() =>
        StartRoutine(TweenTo(Curl.Origin(_mode), SettleSeconds, _mode == DiaryFlipMode.Forwards ? OnFinishTweenRightToLeft : OnFinishTweenLeftToRight));

    /// <summary>A leaf that was pulled from the right and let go falls back to the right.</summary>
    public void OnFinishTweenRightToLeft() => LayFlat();

    /// <summary>A leaf that was pulled from the left and let go falls back to the left.</summary>
    public void OnFinishTweenLeftToRight() => LayFlat();

    public void Flip()
    {
        _book.Index += _mode == DiaryFlipMode.Forwards ? 1 : -1;
        LayFlat();
        OnFlip.Invoke();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        ResetObjects();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopAllRoutines();
        if (IsFlipping)
            IsFlipping = _pageDragging = _followsPointer = false;
    }

    protected override void Update()
    {
        if (!_followsPointer)
            return;

        if (Pointer.IsLifted)
            ReleasePage();
        else if (Interactable)
            UpdateBookToPoint(Vector2.Lerp(_followPoint, PointerInBook, Maths.Clamp01(Time.Delta * FollowSharpness)));
    }

    private bool TryLift(DiaryFlipMode mode, Vector2 point)
    {
        if (IsFlipping)
            return false;

        IsFlipping = _pageDragging = true;
        _mode = mode;
        Sfx.Play("SFX/TurnPage");
        DressLeaf();
        UpdateBookToPoint(point);
        return true;
    }

    private IEnumerator TweenTo(Vector2 to, float duration, Action onFinish)
    {
        var steps = Maths.RoundToInt(duration / SettleStepSeconds);
        var step = (to - _followPoint) / steps;
        for (var i = 0; i < steps - 1; i++)
        {
            UpdateBookToPoint(_followPoint + step);
            yield return Wait.Seconds(SettleStepSeconds);
        }

        onFinish();
    }
}
