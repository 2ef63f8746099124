namespace Vantoro.Fennick;

/// <summary>Listening to a global property for no longer than a component lives.</summary>
internal static class PropertyWatching
{
    public static void Watch(this Component owner, string property, Action changed)
    {
        GlobalProperties.Register(property, Listener);

        void Listener(GameProperty _)
        {
            if (owner.IsAlive())
                changed();
            else
                GlobalProperties.Deregister(property, Listener);
        }
    }
}
