/*
 * Adds an alternative resource name to the shared item data.
 */
namespace Vantoro.Fennick;

/// <summary>A photograph.</summary>
public sealed class PhotoItemDataHolder : GameItemDataHolder
{
    public string alternativeResource { get; set; } = "";
}
