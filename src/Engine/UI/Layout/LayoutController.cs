namespace Vantoro.Engine.UI;

/// <summary>A component that sizes or places rectangles in the frame's layout pass.</summary>
public abstract class LayoutController : Component
{
    public RectTransform RectTransform => SceneObject.RectTransform;

    /// <summary>Parents come before children, and an object takes its size before it places what is in it.</summary>
    internal int Rank { get; private set; }

    /// <summary>Asks for a new layout after a change that sizes and children do not show.</summary>
    public virtual void SetDirty()
    {
    }

    internal abstract void Apply(Axis axis);

    internal void UpdateRank()
    {
        Rank = this is LayoutGroup ? 1 : 0;
        for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
            Rank += 2;
    }

    protected override void OnEnable()
    {
        SetDirty();
        World.Current.System<Layout>().Add(this);
    }
}
