namespace Vantoro.Fennick;

/// <summary>A room in an edge button's fan; dimmed when it is selected but locked.</summary>
public sealed class RadialButton : RadialEntry
{
    private static readonly Color LockedColor = new(0.2f, 0.2f, 0.2f, 1);

    private List<Image> _images => field ??= GetAllInChildren<Image>(true);

    public void SetActiveButton(string place)
    {
        var isLocked = place.Length > 0 && Navigation.Find(place)?.IsUnlocked() == false;
        Highlight(isLocked ? LockedColor : Color.White);
        Sfx.Play("SFX/TRVK_Radial_Hover");
    }

    public override void SetVisible(bool state) => _images.ForEach(image => image.Enabled = state);

    protected override void Tint(Color color) => _images.ForEach(image => image.Color = color);
}
