namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>One collapsing header of the developer overlay; it keeps its own selections and filters.</summary>
public abstract class BaseDrawSection
{
    /// <summary>Raised only around a drawing step that asks whether activities or story rules can run.</summary>
    protected bool _isQueryingActivities;

    /// <summary>Draws the section's body inside the open header.</summary>
    public abstract void Draw();

    public virtual bool IsQueryingActivities() => _isQueryingActivities;

    /// <summary>Runs a drawing step whose run tests must get the activity service's real answers.</summary>
    protected void Querying(Action draw)
    {
        _isQueryingActivities = true;
        try
        {
            draw();
        }
        finally
        {
            _isQueryingActivities = false;
        }
    }
}
