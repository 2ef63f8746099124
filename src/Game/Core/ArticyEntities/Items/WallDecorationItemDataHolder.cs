namespace Vantoro.Fennick;

/// <summary>Paint, wallpaper or a floor.</summary>
public sealed class WallDecorationItemDataHolder : DecorationItemDataHolder
{
    public string AudioEvent { get; set; } = "SFX/TRVK_Renovation_Paint";
}
