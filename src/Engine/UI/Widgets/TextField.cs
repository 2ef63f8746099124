/*
 * Keeps the text, the caret and the focus of an input line, and draws them. Selecting or pressing
 * the field calls Focus, which claims the keyboard through Input.IsTyping; Unfocus gives it back
 * and raises OnEndEdit. While focused, LateUpdate reads the keys and then calls Show, which places
 * the label, the caret and the selection from _caret, _anchor and _scroll. Text notifies listeners
 * of a change, while SetWithoutNotify changes the same state silently.
 */
using System.Diagnostics.CodeAnalysis;
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.UI;

/// <summary>A line of text that the player types, with a caret, a selection and the clipboard. It makes any parts that it is not given.</summary>
public partial class TextField : Selectable, IDragHandler
{
    [Authored] private string _text = "";
    [Authored] private Image? _caretMark;
    [Authored] private Image? _selectionMark;
    /// <summary>
    /// Both ends of the selection are offsets into _text, from 0 to its length. The anchor stays
    /// put while the caret moves, so either may be the larger; when they are equal nothing is
    /// selected.
    /// </summary>
    private int _caret;
    private int _anchor;
    /// <summary>
    /// How far the label is now shifted to the left. Show moves the label by the difference from
    /// this, so it must match what was last applied.
    /// </summary>
    private float _scroll;
    private double _editedAt;

    public TextField() => Feedback = Feedback.Tint;

    [Authored] public TextLabel? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    [Authored] public TextLabel? Placeholder { get; set; }

    /// <summary>The words of the placeholder that the field makes for itself.</summary>
    [Authored] public string Hint { get; set; } = "";

    /// <summary>The most characters the player can enter; 0 for no limit.</summary>
    [Authored, Bounds(0)] public int CharacterLimit { get; set; }
    [Authored] public bool ReadOnly { get; set; }
    [Authored] public SceneEvent<string> OnValueChanged { get; private set; } = new();

    /// <summary>Raised on Enter, and whenever the field loses the keyboard.</summary>
    [Authored] public SceneEvent<string> OnEndEdit { get; private set; } = new();
    [Authored] public SceneEvent<string> OnSubmit { get; private set; } = new();

    public bool IsFocused { get; private set; }

    [AllowNull]
    public string Text
    {
        get => _text;
        // Null becomes an empty string. CharacterLimit and ReadOnly are applied in Insert, so they
        // do not bind text set here.
        set
        {
            var before = _text;
            SetWithoutNotify(value);
            if (_text != before)
                OnValueChanged.Invoke(_text);
        }
    }

    public int CaretPosition
    {
        get => _caret;
        set => MoveCaret(value, extend: false);
    }

    public string SelectedText => _text[Selection];

    private Range Selection => Math.Min(_caret, _anchor)..Math.Max(_caret, _anchor);

    public void SetWithoutNotify(string? text)
    {
        _text = text ?? "";
        (_caret, _anchor) = (Math.Min(_caret, _text.Length), Math.Min(_anchor, _text.Length));
        Show();
    }

    public void Focus()
    {
        // OnSelect calls Focus as well, so the IsFocused check below lets just one of the two
        // calls start the edit.
        Select();
        if (IsFocused || !IsInteractable)
            return;

        Input.IsTyping = IsFocused = true;
        CaretPosition = _text.Length;
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;

        // Cleared before the event, so that a listener may call Focus again or Unfocus without
        // looping.
        Input.IsTyping = IsFocused = false;
        OnEndEdit.Invoke(_text);
    }

    public void SelectAll() => (_anchor, _caret) = (0, _text.Length);

    public override void OnSelect(PointerEvent pointer)
    {
        base.OnSelect(pointer);
        Focus();
    }

    public override void OnDeselect(PointerEvent pointer)
    {
        base.OnDeselect(pointer);
        Unfocus();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // Focus puts the caret at the end of the text when the edit starts, so it must run before
        // the click places the caret.
        Focus();
        if (pointer.ClickCount > 1)
            SelectAll();
        else
            MoveCaret(IndexAt(pointer.Position), IsShiftHeld);
    }

    public virtual void OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), extend: true);

    protected override void OnEnable()
    {
        base.OnEnable();
        // The caret mark also tells whether the parts exist, so enabling the field again does not
        // build them twice.
        if (_caretMark is null)
            BuildParts(RectTransform);

        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    protected override void LateUpdate()
    {
        // A canvas group may block the field in the middle of an edit; checking first keeps this
        // frame's keys out of it.
        if (IsFocused && !IsInteractable)
            Unfocus();

        if (IsFocused)
            ReadKeyboard();

        Show();
    }

    private void BuildParts(RectTransform rect)
    {
        if (TargetGraphic is null)
            rect.AddCard(Color.White, 18);

        // The text slides inside a window set in by the padding, so that what scrolls past is cut off at the padding's edge.
        Label ??= rect.AddPart("Window", new Insets(24, 0, 24, 0)).AddPart("Text").AddLine();
        (Label.RichText, Label.Wrap) = (false, false);
        if (Placeholder is null)
        {
            Placeholder = Label.Transform.AddPart("Placeholder").AddLine(Hint);
            (Placeholder.Color, Placeholder.FontSize, Placeholder.Alignment) = (Palette.Ink.WithAlpha(0.45f), Label.FontSize, Label.Alignment);
        }

        Label.Transform.Parent!.SceneObject.GetOrAdd<Mask>();
        // Both marks are children of the label, so they scroll along with the text.
        _selectionMark = Label.Transform.AddPart("Selection").AddCard(Palette.Accent.WithAlpha(0.25f), 4);
        _caretMark = Label.Transform.AddPart("Caret").AddCard(Palette.Accent, 2);
        _selectionMark.EdgeWidth = _caretMark.EdgeWidth = 0;
    }

    private void Show()
    {
        // The text must be set before the caret positions are measured from it.
        Label?.Text = _text;
        Placeholder?.Enabled = _text.Length == 0;
        if (Label is null || _caretMark is null || _selectionMark is null)
            return;

        var (caret, anchor, window) = (Label.CaretX(_caret), Label.CaretX(_anchor), Label.LocalRect);
        var overflows = IsFocused && Math.Abs(Label.CaretX(_text.Length) - Label.CaretX(0)) > window.Width;
        // Scrolls no further than it takes to keep the caret in the window. With a window from 0
        // to 200 and no scroll, a caret at 260 gives 60; moving it back to 100 keeps 60, and to 30
        // gives 30. Text that fits, or is not being edited, returns to 0.
        var scroll = overflows ? Math.Max(caret - window.Max.X, Math.Min(_scroll, caret - window.X)) : 0;
        // Shifting by the difference keeps whatever position the label had of its own.
        if (scroll != _scroll)
            Label.Transform.LocalPosition += Vector3.UnitX * (_scroll - scroll);

        _scroll = scroll;
        // The caret is lit for the first 0.6 of each second since the last edit or move.
        Span(_caretMark, caret - 1.5f, caret + 1.5f, IsFocused && (Time.RealElapsed - _editedAt) % 1 < 0.6);
        Span(_selectionMark, Math.Min(caret, anchor), Math.Max(caret, anchor), IsFocused);
    }

    private void Span(Image mark, float left, float right, bool isShown)
    {
        var (rect, half, origin) = (mark.RectTransform, Label!.FittedFontSize * 0.62f, Label.LocalRect.X);
        mark.Enabled = isShown;
        rect.AnchorMin = rect.AnchorMax = new Vector2(0, Label.Alignment.Fraction().Y);
        // Keeps the mark on the line for any vertical alignment. With a font size of 20, half is
        // 12.4: an anchor at 0 gives a span of 0 to 24.8, at 0.5 of -12.4 to 12.4, and at 1 of
        // -24.8 to 0.
        var middle = half * (1 - (2 * rect.AnchorMin.Y));
        rect.OffsetMin = new Vector2(left - origin, middle - half);
        rect.OffsetMax = new Vector2(right - origin, middle + half);
    }

    private int IndexAt(Vector2 screenPoint)
    {
        if (Label is null)
            return 0;

        var x = Label.Transform.FromScreen(screenPoint).X;
        // Only the horizontal distance counts, so a drag may stray above or below the line. Stops
        // holds at least the end of the text, so there is always a result.
        return Stops().MinBy(index => Math.Abs(Label.CaretX(index) - x));
    }
}
