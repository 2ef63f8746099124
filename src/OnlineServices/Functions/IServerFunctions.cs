namespace Vantoro.Online;

/// <summary>Functions that run on the server for the signed-in player.</summary>
public interface IServerFunctions
{
    /// <summary>Sends the members of <paramref name="arguments"/> as a JSON object and reads the JSON result by member name.</summary>
    Task<TResult?> CallAsync<TResult>(string module, string function, object arguments);
}
