namespace Vek;

/// <summary>Multiplies its own opacity with that of the nearest enabled group above, and hands the product to what it drives.</summary>
public abstract class NestedFadeGroupBase : Component
{
    // Clips write these fields directly, so they are compared with their last values after each frame.
    [Authored, Bounds(0, 1)] private float alpha = 1f;
    [Authored] private bool exclude;
    private float? previousAlpha;
    private bool? previousExclude;

    public float AlphaTotal { get; private set; }
    public NestedFadeGroup? ParentGroup { get; private set; }

    public float AlphaSelf
    {
        get => alpha;
        set
        {
            alpha = value;
            RefreshAlpha();
        }
    }

    /// <summary>Whether the group above is ignored.</summary>
    public bool Exclude
    {
        get => exclude;
        set
        {
            exclude = value;
            RefreshAlpha();
        }
    }

    protected virtual float ExtraAlpha => 1f;

    public void RefreshAlpha() => UpdateAlpha(ParentGroup?.AlphaTotal ?? 1f);

    public void UpdateAlpha(float parentAlpha)
    {
        if (!this.IsAlive())
            return;
        GetMissingReferences();
        AlphaTotal = alpha * (exclude ? 1f : parentAlpha) * ExtraAlpha;
        OnAlphaChanged(AlphaTotal);
    }

    public void UpdateParent()
    {
        if (IsActiveAndEnabled)
            SetParent(GetParentRecursively(Transform));
    }

    public void SetParent(NestedFadeGroup? parentGroup)
    {
        Unsubscribe();
        ParentGroup = parentGroup;
        parentGroup?.AlphaChanged += UpdateAlpha;
        parentGroup?.Reparent += SetParent;
        RefreshAlpha();
    }

    public NestedFadeGroup? GetParentRecursively(Transform? transform) => transform is null ? null
        : transform.Get<NestedFadeGroup>() is { Enabled: true } group && group != this ? group
        : GetParentRecursively(transform.Parent);

    protected virtual void GetMissingReferences() { }

    /// <summary>Called on a bridge that a group has just added, before it takes effect.</summary>
    protected virtual void OnComponentAdded() { }

    protected abstract void OnAlphaChanged(float alpha);

    protected override void OnEnable()
    {
        if (NestedFadeGroup.TakeQueuedOnComponentAdded())
            OnComponentAdded();
        previousAlpha = null;
        UpdateParent();
    }

    protected override void OnDisable() => Unsubscribe();

    protected override void OnParentChanged() => UpdateParent();

    protected override void LateUpdate()
    {
        if (previousAlpha != alpha)
        {
            previousAlpha = alpha;
            RefreshAlpha();
        }

        if (previousExclude != exclude)
        {
            previousExclude = exclude;
            RefreshAlpha();
        }
    }

    private void Unsubscribe()
    {
        ParentGroup?.AlphaChanged -= UpdateAlpha;
        ParentGroup?.Reparent -= SetParent;
    }
}
