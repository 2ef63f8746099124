namespace Vantoro.Engine.Flow;

/// <summary>All content objects, in the order they were written, with look-ups by id and by name.</summary>
public sealed class FlowDatabase
{
    private readonly List<ContentObject> _objects = [];
    private readonly Dictionary<ulong, ContentObject> _byId = [];
    private readonly Dictionary<string, ContentObject> _byTechnicalName = [];

    public IReadOnlyList<ContentObject> Objects => _objects;

    /// <summary>Adds the object, deriving its id if it has none. False when the id or the technical name is taken.</summary>
    public bool TryAdd(ContentObject added)
    {
        if (added.Id == 0)
        {
            added.Id = FlowObject.IdOf(added.TechnicalName);
        }

        if (_byId.ContainsKey(added.Id) || !_byTechnicalName.TryAdd(added.TechnicalName, added))
        {
            return false;
        }

        _byId.Add(added.Id, added);
        _objects.Add(added);
        return true;
    }

    public ContentObject? Find(ulong id) => _byId.GetValueOrDefault(id);

    public ContentObject? Find(string? technicalName) => technicalName is null ? null : _byTechnicalName.GetValueOrDefault(technicalName);

    public T? FindByDisplayName<T>(string displayName) where T : ContentObject =>
        _objects.OfType<T>().FirstOrDefault(candidate => candidate.DisplayName == displayName);

    public List<T> All<T>() => [.. _objects.OfType<T>()];
}
