namespace Vantoro.Fennick;

/// <summary>One of the story scheduler's handlers, which live on its object.</summary>
public abstract class TrackHandler : BaseServiceHandler
{
    protected static TrackService Story => TrackService.Instance;
}
