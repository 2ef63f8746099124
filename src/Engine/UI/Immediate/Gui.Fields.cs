/*
 * Draws an editable text field and a slider for an immediate interface, and handles the typing
 * behind both. On each call a widget derives its id from the label, reserves its area through
 * `FieldArea`, handles input and then paints. The context holds one edit at a time in `EditedId`,
 * `EditBuffer` and `Caret`, so the typed text outlives the call while the caller keeps the value.
 * `Edit` starts and ends that edit and passes the keys to `Type`, which moves by whole text
 * elements. A text field hands over each change at once, a slider only when typing ends.
 */
using Vantoro.Engine.Rendering;

using System.Globalization;
using System.Text;

namespace Vantoro.Engine.UI.Immediate;

public static partial class Gui
{
    private const float FieldShare = 0.6f;

    /// <summary>A one-line text field with its label beside it. It edits a copy, and hands each change back at once.</summary>
    /// <param name="limit">The most the text may hold, counted as <paramref name="unit"/> says; a letter is never cut in two.</param>
    /// <returns>Whether the text changed in this frame.</returns>
    public static bool InputText(string label, ref string text, int limit, string? hint = null, TextLimit unit = TextLimit.Bytes)
    {
        if (C.Regions.Count == 0)
            return false;
        var context = C;
        var id = context.Id(label);
        var caption = Visible(label);
        var field = FieldArea(caption);
        var hadKeyboard = Edit(id, field, text, out var edited, out _);
        var changed = false;
        // The buffer wins over the caller's text during an edit: a value the caller assigns
        // meanwhile is overwritten here.
        if (hadKeyboard && edited != text)
        {
            text = Fit(edited, limit, unit);
            // `Fit` may have cut the text, so the buffer takes the cut version and the caret is
            // pulled back inside it.
            context.EditBuffer = text;
            context.Caret = Math.Min(context.Caret, text.Length);
            changed = true;
        }

        // Asked again after `Edit`, which may have begun or ended the edit in this very call.
        var isEditing = context.EditedId == id;
        DrawField(field, isEditing ? context.EditBuffer : text, hint, isEditing, caption);
        return changed;
    }

    /// <summary>A slider over a range. A double click, or a click with Control held, lets a number be typed instead.</summary>
    /// <returns>Whether the value changed in this frame.</returns>
    public static bool SliderFloat(string label, ref float value, float min, float max, string format = "0.000")
    {
        if (C.Regions.Count == 0)
            return false;
        var context = C;
        var id = context.Id(label);
        var caption = Visible(label);
        var field = FieldArea(caption);
        if (context.EditedId == id)
        {
            Edit(id, field, context.EditBuffer, out var typed, out var committed);
            context.EditBuffer = typed;
            DrawField(field, typed, null, isEditing: context.EditedId == id, caption);
            if (!committed)
                return false;
            // Text that is no finite number leaves the value as it was. The bounds are put in
            // order first because `Math.Clamp` throws when the lower one is the greater, and a
            // slider may run from high to low.
            return float.TryParse(typed, NumberStyles.Float, CultureInfo.InvariantCulture, out var typedNumber) && float.IsFinite(typedNumber)
                && Change(ref value, Math.Clamp(typedNumber, Math.Min(min, max), Math.Max(min, max)));
        }

        var clicked = Behave(id, field, out var hovered, out var held);
        if (clicked && (Input.KeyHeld(Key.Control) || IsDoubleClick(id)))
        {
            StartEditing(id, value.ToString(format, CultureInfo.InvariantCulture));
            DrawField(field, context.EditBuffer, null, isEditing: true, caption);
            return false;
        }

        var changed = false;
        if (held && max != min)
        {
            // The track starts and ends 6 pixels inside the field. With X 100, width 212 and the
            // mouse at 156, the share is 50 / 200 = 0.25, which on a range of 0 to 10 gives 2.5.
            // The floor of 1 keeps a very narrow field from dividing by zero.
            var share = Math.Clamp((context.Mouse.X - field.X - 6) / Math.Max(1, field.Width - 12), 0, 1);
            changed = Change(ref value, min + (share * (max - min)));
        }

        if (!IsVisible(field))
            return changed;

        // An empty range or a value that is not finite would spoil the division, so the knob then
        // rests at the left.
        var shown = max == min || !float.IsFinite(value) ? 0 : Math.Clamp((value - min) / (max - min), 0, 1);
        Draw.Fill(field, hovered || held ? GuiStyle.FrameHovered : GuiStyle.Frame, 3);
        var knob = new Rect(field.X + 2 + (shown * (field.Width - 16)), field.Y + 2, 12, field.Height - 4);
        Draw.Fill(knob, held ? GuiStyle.WidgetActive : GuiStyle.Mark, 2);
        var number = value.ToString(format, CultureInfo.InvariantCulture);
        Draw.Text(new Vector2(field.Center.X - (Measure(number) / 2), field.Y), number, C.TextColor);
        Draw.Text(new Vector2(field.Max.X + GuiStyle.SpacingX, field.Y), caption, C.TextColor);
        Show(caption, field);
        return changed;
    }

    /// <summary>Cuts a text to a limit, by whole characters.</summary>
    public static string Fit(string text, int limit, TextLimit unit)
    {
        // Counts in the limit's unit but remembers the end as a string index. In bytes, "né!" with
        // a limit of 2 gives "n": é needs two more, and the loop stops there rather than trying
        // the shorter "!".
        var letters = StringInfo.GetTextElementEnumerator(text);
        var (count, end) = (0, 0);
        while (letters.MoveNext())
        {
            var letter = letters.GetTextElement();
            var size = unit == TextLimit.Characters ? 1 : Encoding.UTF8.GetByteCount(letter);
            if (count + size > limit)
                break;
            count += size;
            end = letters.ElementIndex + letter.Length;
        }

        return end == text.Length ? text : text[..end];
    }

    private static bool Change(ref float value, float next)
    {
        // NaN equals nothing, so a NaN value is replaced and reported as changed.
        if (next == value)
            return false;
        value = next;
        return true;
    }

    private static Rect FieldArea(string caption)
    {
        var at = NextPosition();
        var room = Math.Max(0, C.Region.Right - at.X);
        // The field gives way to a long caption but never gets narrower than three line heights,
        // even if the caption then runs past the region. With room 400 and a short caption it
        // takes 240.
        var width = Math.Max(GuiStyle.LineHeight * 3, Math.Min(room * FieldShare, room - Measure(caption) - GuiStyle.SpacingX));
        // Field and caption are placed as one item, so whatever follows on the same line starts
        // after the caption; only the field's part is returned.
        var area = Place(new Vector2(width + GuiStyle.SpacingX + Measure(caption), GuiStyle.LineHeight));
        return new Rect(area.Min, new Vector2(width, GuiStyle.LineHeight));
    }

    private static void StartEditing(int id, string text)
    {
        var context = C;
        (context.EditedId, context.EditBuffer, context.Caret, context.EditedSeen) = (id, text, text.Length, true);
    }

    /// <summary>Gives a field the keyboard on a click and takes it away on a click elsewhere, Enter or Escape.</summary>
    /// <returns>Whether the field had the keyboard in this frame, so that what was typed counts.</returns>
    private static bool Edit(int id, Rect field, string text, out string edited, out bool committed)
    {
        var context = C;
        (edited, committed) = (text, false);
        var hovered = IsHovering(field, id);
        context.LastItemHovered = hovered;
        // On the click that starts the edit, the text comes back unchanged and keys are not read
        // until the next call.
        if (context.EditedId != id)
        {
            if (hovered && context.MouseWentDown)
                StartEditing(id, text);
            return context.EditedId == id;
        }

        context.EditedSeen = true;
        // Keys are applied before the test for the end, so letters typed in the closing frame
        // still count. Escape commits like Enter and Tab; it does not restore the old text.
        edited = Type(context.EditBuffer);
        if ((context.MouseWentDown && !hovered) || Input.KeyDown(Key.Enter) || Input.KeyDown(Key.Escape) || Input.KeyDown(Key.Tab))
            (context.EditedId, committed) = (0, true);
        return true;
    }

    private static string Type(string text)
    {
        var context = C;
        var caret = Math.Clamp(context.Caret, 0, text.Length);
        if (Input.KeyRepeated(Key.Backspace) && caret > 0)
        {
            var start = StepBack(text, caret);
            (text, caret) = (text.Remove(start, caret - start), start);
        }

        if (Input.KeyRepeated(Key.Delete) && caret < text.Length)
            text = text.Remove(caret, StepOn(text, caret) - caret);
        if (Input.KeyRepeated(Key.Left))
            caret = StepBack(text, caret);
        if (Input.KeyRepeated(Key.Right))
            caret = StepOn(text, caret);
        if (Input.KeyDown(Key.Home))
            caret = 0;
        if (Input.KeyDown(Key.End))
            caret = text.Length;

        var typed = Input.TypedText;
        // Typed text holding even one control character is dropped whole.
        if (typed.Length > 0 && !typed.Any(char.IsControl))
            (text, caret) = (text.Insert(caret, typed), caret + typed.Length);
        context.Caret = caret;
        return text;
    }

    /// <summary>
    /// Finds the last element that starts before the caret, scanning from the front. If "aéb"
    /// spells é with two chars, the starts are 0, 1 and 3, so a caret at 3 goes back to 1 and
    /// `StepOn` takes it from 1 to 3.
    /// </summary>
    private static int StepBack(string text, int caret)
    {
        var start = 0;
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext() && letters.ElementIndex < caret)
            start = letters.ElementIndex;
        return start;
    }

    private static int StepOn(string text, int caret)
    {
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext())
        {
            if (letters.ElementIndex >= caret)
                return letters.ElementIndex + letters.GetTextElement().Length;
        }

        return text.Length;
    }

    private static void DrawField(Rect field, string text, string? hint, bool isEditing, string caption)
    {
        if (!IsVisible(field))
            return;
        var context = C;
        Draw.Fill(field, isEditing ? GuiStyle.FrameHovered : GuiStyle.Frame, 3);
        if (isEditing)
            Draw.Outline(field, GuiStyle.Mark, 3);
        // Intersected with the region's clip so that a half-scrolled field stays inside its
        // region. The clip must be undone before the caption, which lies outside the field.
        Draw.Clip(GuiContext.Intersect(field.Grown(-2), context.Region.Clip));
        var inset = new Vector2(field.X + 6, field.Y);
        if (text.Length == 0 && hint is not null && !isEditing)
            Draw.Text(inset, hint, GuiStyle.TextFaint);
        else
            Draw.Text(inset, text, context.TextColor);
        // Shows the caret for half of each second: at 0.3 s the product truncates to 0 and it is
        // drawn, at 0.7 s to 1 and it is not.
        if (isEditing && (int)(Time.RealElapsed * 2) % 2 == 0)
        {
            var x = inset.X + Measure(text[..Math.Clamp(context.Caret, 0, text.Length)]);
            Draw.Line(new Vector2(x, field.Y + 5), new Vector2(x, field.Max.Y - 5), context.TextColor, 1.5f);
        }

        Draw.Unclip();
        Draw.Text(new Vector2(field.Max.X + GuiStyle.SpacingX, field.Y), caption, context.TextColor);
        Show(caption, field);
    }
}
