/*
 * Adds a damage flag and a damage amount to the shared item data; both are copied as given,
 * neither derived from the other.
 */
namespace Vantoro.Fennick;

/// <summary>A bag and how worn it is.</summary>
public sealed class BagItemDataHolder : GameItemDataHolder
{
    public bool isDamaged { get; set; }
    public float Damage { get; set; }

    protected override bool Import(ContentObject source) => base.Import(source) && Read<BagItem_PropertiesFeature>(source, feature =>
    {
        isDamaged = feature.IsDamaged;
        Damage = feature.Damage;
    });
}
