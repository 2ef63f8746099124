/*
 * Hands out the token of one source; asking for it after Dispose throws an
 * ObjectDisposedException.
 */
namespace Vek;

/// <summary>Owns a cancellation token's source.</summary>
public sealed class CancellationTokenHelper : IDisposable
{
    private readonly CancellationTokenSource _source = new();

    public System.Threading.CancellationToken cancellationToken => _source.Token;

    public void Dispose() => _source.Dispose();
}
