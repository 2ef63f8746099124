namespace Vantoro.Fennick;

/// <summary>A page of feedback questions.</summary>
public sealed class FeedbackPanel : AbstractPanel
{
    [Authored] public Button? Button { get; private set; }

    [Authored] public SceneObject? GridObject { get; private set; }

    public void DisableChildren() => SwitchOffAll<FeedbackQuestion>(GridObject);

    internal static void SwitchOffAll<T>(SceneObject? container) where T : Component
    {
        foreach (var row in Enumerable.Reverse(container?.GetAllInChildren<T>(true) ?? []))
            row.SceneObject.SetActive(false);
    }
}

/// <summary>A question that is answered on a slider between two bounds.</summary>
public sealed class FeedbackQuestion : Component
{
    [Authored] public Slider? Slider { get => field ??= GetInChildren<Slider>(true); private set; }
    [Authored] public TextLabel? Question { get; private set; }
    [Authored] public TextLabel? LowerBound { get; private set; }
    [Authored] public TextLabel? UpperBound { get; private set; }
}

/// <summary>The feedback page on which players write in their own words.</summary>
public sealed class UserInputFeedbackPanel : AbstractPanel
{
    [Authored] public TextField InputField { get; private set; } = null!;

    [Authored] public Button? Button { get; private set; }

    public void Clear() => InputField.Text = "";
}
