namespace Vantoro.Fennick;

/// <summary>A tutorial card and the gesture it shows.</summary>
public sealed class NotificationTutorialDataHolder : NotificationDataHolder
{
    public TutorialPanelLocation PanelLocation { get; set; }
    public TutorialHintType HintType { get; set; }
    public GenderedAssetReferenceSprite tutorialIcon { get; set; } = new();
    public string _ObsoleteResource { get; set; } = "";
    public string _icon { get; set; } = "";

    // The content's lists and the game's enumerations run in the same order.
    private static T Convert<T>(int value) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), value) ? (T)(object)value : throw new ArgumentOutOfRangeException(typeof(T).Name, value, null);

    protected override bool Import(ContentObject source) => base.Import(source) && Read<TutorialPropertiesFeature>(source, feature =>
    {
        PanelLocation = Convert<TutorialPanelLocation>((int)feature.TutorialPanelLocation);
        HintType = Convert<TutorialHintType>((int)feature.TutorialActionType);
        _icon = feature.Icon;
    });
}
