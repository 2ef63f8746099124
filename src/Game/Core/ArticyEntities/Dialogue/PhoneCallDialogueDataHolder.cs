/*
 * Imports the person on a call as a reference, which Person_SO looks up on each read, giving null
 * if no PersonDataHolder is found.
 */
namespace Vantoro.Fennick;

/// <summary>A phone call and who is on the line.</summary>
public sealed class PhoneCallDialogueDataHolder : FKArticyScriptableObject
{
    public ArticyRef Person_Reference { get; set; }
    public PersonDataHolder? Person_SO => Holder<PersonDataHolder>(Person_Reference);

    protected override bool Import(ContentObject source) => Read<PhoneCallDialoguePropertiesFeature>(source, feature =>
    {
        Person_Reference = ArticyRef.To(feature.PersonSlot);
    });
}
