namespace Vek;

/// <summary>Routines that animate a label's text.</summary>
public static class TextEffects
{
    private const string Dots = "...";

    /// <summary>Darkens one, two and three dots behind the text in turn, for ever.</summary>
    /// <remarks>The dots not yet reached stay faintly in sight, so the line reads the same however far the count has come,
    /// never as a sentence that stops.</remarks>
    public static IEnumerator TrailingDots(TextLabel label, float secondsPerStep)
    {
        // A localised label gets its words after the panel has started.
        while (label.Text.Length == 0) yield return null;

        var (words, shown) = (label.Text, "");
        for (var dots = 1; ; dots = (dots % Dots.Length) + 1)
        {
            // A language change rewrites the label, so its words are taken afresh.
            if (label.Text != shown) words = label.Text;
            shown = label.Text = $"{words}{Dots[..dots]}<alpha=#40>{Dots[dots..]}</alpha>";
            yield return Wait.Seconds(secondsPerStep);
        }
    }

    /// <summary>Types a title letter by letter and leaves it up for a second.</summary>
    public static IEnumerator TypeTitle(TextLabel label, string? title)
    {
        label.Text = "";
        label.SceneObject.SetActive(true);
        foreach (char letter in title ?? "")
        {
            label.Text += letter;
            yield return Wait.Seconds(0.02f);
        }

        yield return Wait.Seconds(1f);
    }
}
