namespace Vantoro.Fennick;

/// <summary>A hairstyle and who can wear it.</summary>
public sealed class HairStyleItemDataHolder : GameItemDataHolder
{
    public List<string> Live2DParamNames { get; set; } = [];
    public ValidChild ValidForChild { get; set; } = ValidChild.Both;
}
