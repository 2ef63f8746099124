namespace Vek;

/// <summary>A plain object that is set up once before use.</summary>
public interface IInitialise
{
    bool Initialised { get; set; }

    void OnInitialise();
}

/// <summary>Lets go of what it holds.</summary>
public interface IRelease
{
    void Release();
}

/// <summary>Set up when it leaves a pool and released when it returns.</summary>
public interface IPooled : IInitialise, IRelease;

/// <summary>Hears of a session being reset, before and after.</summary>
public interface IGameReset
{
    void PreGameReset();

    void PostGameReset();
}
