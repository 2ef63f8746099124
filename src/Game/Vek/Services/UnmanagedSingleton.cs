/*
 * Gives a plain class one shared instance, built through SingletonHelper on first use of Instance;
 * the callback sets Initialised before it calls OnInitialise, so an override can rely on the flag.
 */
namespace Vek;

/// <summary>A plain object made on first use and never destroyed.</summary>
public abstract class UnmanagedSingleton<T> : IInitialise where T : UnmanagedSingleton<T>
{
    public static T Instance => SingletonHelper.GetPlain<T>(static created =>
    {
        created.Initialised = true;
        created.OnInitialise();
    });

    public static bool HasInstance => SingletonHelper.HasPlain<T>();

    public bool Initialised { get; set; }

    public static bool ValidateInstance() => HasInstance;

    public virtual void OnInitialise() { }
}
