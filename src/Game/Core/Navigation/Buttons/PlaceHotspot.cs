namespace Vantoro.Fennick;

/// <summary>Makes a door or a piece of furniture stand for a navigation button: it lights up under the pointer and can be tapped.</summary>
public sealed class PlaceHotspot : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    [Authored] private SpriteRenderer _picture = null!;
    [Authored] private Button _sign = null!;

    private BoxCollider Area => field ??= SceneObject.GetOrAdd<BoxCollider>();

    /// <summary>Where a tap reaches the picture on the screen, or nothing while its sign is away and it takes no taps.</summary>
    public Rect? TapArea
    {
        get
        {
            if (Get<BoxCollider>() is not { IsActiveAndEnabled: true } area)
                return null;
            var bounds = area.Bounds;
            return Rect.FromMinMax(Camera.Main.WorldToScreen(bounds.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(bounds.Max.WithZ(0)).XY());
        }
    }

    public void OnPointerEnter(PointerEvent pointer) => SpriteButtonOutline.Outline(_picture, !Input.PointerHeld);

    public void OnPointerExit(PointerEvent pointer) => SpriteButtonOutline.Outline(_picture, false);

    public void OnPointerClick(PointerEvent pointer) => _sign.OnClick.Invoke();

    protected override void Start()
    {
        var bounds = _picture.Bounds;
        Transform.Position = bounds.Center.WithZ(0);
        Area.Size = bounds.Size;
    }

    // The sign goes away while the screen is busy with an activity, with decorating or with a talk, and so does this.
    protected override void Update() => Area.Enabled = _sign.IsActiveAndEnabled && _sign.GetInParent<AbstractPanel>()?.TargetState != false
        && _sign.Get<Graphic>() is not { Enabled: false } && _sign.GetInParent<Canvas>() is not { Enabled: false };

    protected override void OnDisable() => SpriteButtonOutline.Outline(_picture.OrNull(), false);
}
