namespace Vantoro.Fennick;

/// <summary>Listening to a global property for no longer than a component lives.</summary>
internal static class PropertyWatching
{
    public static void Watch(this Component owner, string property, Action changed)
    {
        Action<GameProperty> listener = _ => changed();
        GlobalProperties.Register(property, listener);
        owner.WhenDestroyed(listener, () => GlobalProperties.Deregister(property, listener));
    }
}
