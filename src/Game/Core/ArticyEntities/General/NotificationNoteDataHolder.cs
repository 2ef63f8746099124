/*
 * Adds an image and a show-once flag to the shared notification data, read after the base import
 * has succeeded.
 */
namespace Vantoro.Fennick;

/// <summary>A short note shown in passing.</summary>
public sealed class NotificationNoteDataHolder : NotificationDataHolder
{
    public string image { get; set; } = "";
    public bool once { get; set; }

    protected override bool Import(ContentObject source) => base.Import(source) && Read<NotePropertiesFeature>(source, feature =>
    {
        image = feature.Image;
        once = feature.SingleExecution;
    });
}
