/*
 * Edits the text from the keyboard while the field has focus. ReadKeyboard runs once a frame from
 * LateUpdate and sends typing, pasting, cutting and erasing through Insert, which replaces
 * whatever lies between _anchor and _caret. Movement goes through MoveCaret, which keeps the caret
 * inside the text.
 */
using System.Globalization;

namespace Vantoro.Engine.UI;

public partial class TextField
{
    private static readonly Key[] RepeatingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right];

    private static bool IsShiftHeld => Input.KeyHeld(Key.Shift);

    /// <summary>
    /// With no stop before the caret this falls back to 0, so the caret rests at the start.
    /// </summary>
    private int Previous => Stops().LastOrDefault(index => index < _caret);
    private int Next => Stops().FirstOrDefault(index => index > _caret, _text.Length);

    /// <summary>Types over the selection, dropping line breaks and whatever goes past the limit.</summary>
    public void Insert(string typed)
    {
        if (ReadOnly)
            return;

        var (start, length) = Selection.GetOffsetAndLength(_text.Length);
        typed = string.Concat(typed.Where(letter => !char.IsControl(letter)));
        // Selected characters are about to go, so they count as room: with a limit of 10, 9
        // characters and 3 of them selected, 4 fit.
        var room = CharacterLimit > 0 ? CharacterLimit - _text.Length + length : typed.Length;
        // Cuts at the start of a whole character, so an emoji that only half fits is dropped
        // entirely.
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(index => index <= room)];

        (_anchor, _caret, _editedAt) = (start + typed.Length, start + typed.Length, Time.RealElapsed);
        // The caret is already moved, because the setter redraws the field and calls listeners,
        // who should find it in its new place.
        Text = _text.Remove(start, length).Insert(start, typed);
    }

    private void ReadKeyboard()
    {
        if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);
        else if (Input.KeyHeld(Key.Control))
            ReadShortcuts();

        foreach (var key in RepeatingKeys)
        {
            if (Input.KeyDown(key) || Input.KeyRepeated(key))
                Press(key);
        }

        if (Input.KeyDown(Key.Home) || Input.KeyDown(Key.End))
            MoveCaret(Input.KeyDown(Key.Home) ? 0 : _text.Length, IsShiftHeld);

        if (Input.KeyDown(Key.Enter) || Input.KeyDown(Key.Escape))
            Unfocus();

        // Last, so that a listener which refuses the text can hand the focus back.
        if (Input.KeyDown(Key.Enter))
            OnSubmit.Invoke(_text);
    }

    private void ReadShortcuts()
    {
        if (Input.KeyDown(Key.A))
            SelectAll();

        // Copying must come before the cut below, which empties the selection.
        if ((Input.KeyDown(Key.C) || Input.KeyDown(Key.X)) && _caret != _anchor)
            App.Clipboard = SelectedText;

        if (Input.KeyDown(Key.X) || Input.KeyDown(Key.V))
            Insert(Input.KeyDown(Key.V) ? App.Clipboard : "");
    }

    private void Press(Key key)
    {
        var backwards = key is Key.Backspace or Key.Left;
        var erases = key is Key.Backspace or Key.Delete;
        // Erasing with nothing selected first selects one neighbour: Backspace at the end of "cat"
        // moves the caret to 2, leaves the anchor at 3, and Insert then removes the "t".
        if (_caret == _anchor || (IsShiftHeld && !erases))
            MoveCaret(backwards ? Previous : Next, extend: erases || IsShiftHeld);
        else if (!erases)
            CaretPosition = (backwards ? Selection.Start : Selection.End).Value;

        if (erases)
            Insert("");
    }

    /// <summary>
    /// Restarting the blink clock keeps the caret visible while it moves. Without extend the anchor
    /// follows and the selection collapses.
    /// </summary>
    private void MoveCaret(int index, bool extend)
    {
        (_caret, _editedAt) = (Math.Clamp(index, 0, _text.Length), Time.RealElapsed);
        if (!extend)
            _anchor = _caret;
    }

    /// <summary>Where the caret can stand: never inside a surrogate pair or between a letter and its accent.</summary>
    private int[] Stops() => [.. StringInfo.ParseCombiningCharacters(_text), _text.Length];
}
