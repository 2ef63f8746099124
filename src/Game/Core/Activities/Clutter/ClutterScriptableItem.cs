namespace Vantoro.Fennick;

/// <summary>
/// A kind of clutter described in the settings rather than among the items: mess that nobody could buy or keep, such as
/// crumbs, which a room's spots may list by name like any clutter item.
/// </summary>
public sealed class ClutterScriptableItem : Asset
{
    private const string Folder = "Clutter/";

    [Authored] public Sprite? Sprite { get; set; }
    /// <summary>Written as clutterType in settings, whose own type key names the kind of asset.</summary>
    [Authored("clutterType")] public ClutterType Type { get; set; }

    /// <summary>The clutter item of that key, else the one that the settings of that name describe.</summary>
    public static ClutterItem? Find(string key) =>
        FennickRules.Get<GameItem>(key) as ClutterItem ?? Resources.Load<ClutterScriptableItem>(Folder + key)?.ToItem();

    public ClutterItem ToItem()
    {
        var item = new ClutterItem { Name = Name, ClutterType = Type };
        if (Sprite is { } sprite)
            item.CategorySprites["Default"] = new GenderedAssetAddressSprite { PrimarySprite = sprite.Path };
        return item;
    }
}
