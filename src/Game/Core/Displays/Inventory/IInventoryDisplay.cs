namespace Vantoro.Fennick;

/// <summary>A view of an inventory that the player can page through.</summary>
public interface IInventoryDisplay
{
    void Next();

    void Previous();

    void ResetIndex();
}
