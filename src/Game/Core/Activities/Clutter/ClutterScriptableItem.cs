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

/// <summary>Marks a text that names a kind of clutter: a clutter item of the rules, or one that the settings describe.</summary>
public sealed class ClutterNameAttribute : NamesAttribute
{
    public override string Kind => "clutter";

    public override bool Exists(string name) => ClutterScriptableItem.Find(name) is not null;

    public override IEnumerable<string> Known => FennickRules.Get<GameItem>().OfType<ClutterItem>().Select(item => item.Name)
        .Concat(Content.List("Settings/Clutter", ".yaml"));
}
