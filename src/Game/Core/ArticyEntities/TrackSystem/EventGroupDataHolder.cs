namespace Vantoro.Fennick;

/// <summary>A story node that holds scenes.</summary>
public class EventGroupDataHolder : BaseEventDataHolder
{
    public List<ArticyRef> SubEventRefs { get; set; } = [];
    public List<SubEventDataHolder> SubEvents => Holders<SubEventDataHolder>(SubEventRefs);
}
