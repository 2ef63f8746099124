/*
 * Fetches a file or web resource in the background while the caller polls IsDone. Get and Head
 * start the work at once; Run chooses Request or ReadFile, and both pass body bytes through
 * Receive, which counts them for Progress and enforces MaxBytes. The first outcome to set IsDone
 * stands: success sets Body, while failure, Abort or Dispose sets Error. The awaits resume on the
 * synchronization context the transfer was started on, when there is one.
 */
using System.Net.Security;

namespace Vantoro.Online;

/// <summary>One request that can be polled each frame: to a web server, or to a folder when the address is a file's.</summary>
public sealed class WebTransfer : IDisposable
{
    private const int WebChunkBytes = 256 << 10;
    private const int LeastFileChunkBytes = 256;
    private const int ChunksPerFile = 40;
    internal const int MaxBytes = 128 << 20;

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Uri _address;
    private readonly TimeProvider _time;
    private readonly RemoteCertificateValidationCallback? _validateCertificate;
    private readonly Dictionary<string, string> _responseHeaders = new(StringComparer.OrdinalIgnoreCase);

    private WebTransfer(Uri address, TimeProvider time, RemoteCertificateValidationCallback? validateCertificate) =>
        (_address, _time, _validateCertificate) = (address, time, validateCertificate);

    public bool IsDone { get; private set; }
    public long BytesReceived { get; private set; }
    public long? ContentLength { get; private set; }
    /// <summary>
    /// A null or zero length gives 0, which also avoids a division by zero.
    /// </summary>
    public float Progress => ContentLength > 0 ? Math.Min(1f, (float)BytesReceived / ContentLength.Value) : 0f;

    /// <summary>Why the request failed, an error status included. It never holds the address, which may carry an access token.</summary>
    public string? Error { get; private set; }

    public byte[]? Body { get; private set; }

    /// <summary>A header of the response, null until the response has come or when it has none of that name.</summary>
    public string? GetResponseHeader(string name) => _responseHeaders.GetValueOrDefault(name);

    public static WebTransfer Get(Uri address, TimeProvider time, RemoteCertificateValidationCallback? validateCertificate = null) =>
        new WebTransfer(address, time, validateCertificate).Start(HttpMethod.Get);

    public static WebTransfer Head(Uri address, TimeProvider time, RemoteCertificateValidationCallback? validateCertificate = null) =>
        new WebTransfer(address, time, validateCertificate).Start(HttpMethod.Head);

    /// <summary>
    /// The state is set before Cancel, because cancelling can resume Run at once, and its own call
    /// to Abort must then find IsDone true and leave the reason alone.
    /// </summary>
    public void Abort(string reason)
    {
        if (IsDone)
            return;
        (Error, IsDone) = (reason, true);
        _cancellation.Cancel();
    }

    public void Dispose() => Abort("Request aborted");

    private WebTransfer Start(HttpMethod method)
    {
        Run(method);
        return this;
    }

    /// <summary>
    /// Nothing awaits this method, so an exception that the filters below let through would reach
    /// no caller; a new kind of expected failure has to be added to them.
    /// </summary>
    private async void Run(HttpMethod method)
    {
        try
        {
            var body = _address.IsFile ? await ReadFile(method) : await Request(method);
            // An Abort during the last read may already have ended the transfer, and the late body
            // is then dropped.
            if (!IsDone)
                (Body, IsDone) = (body, true);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            Abort("404 Not Found");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or UnauthorizedAccessException or NotSupportedException
            or OperationCanceledException)
        {
            // A file error's message can hold the path, so a fixed text replaces it.
            Abort(_address.IsFile ? "The file cannot be read" : e.Message);
        }
    }

    private async Task<byte[]> Request(HttpMethod method)
    {
        using var client =
            new HttpClient(new SocketsHttpHandler { SslOptions = { RemoteCertificateValidationCallback = _validateCertificate } });
        using var request = new HttpRequestMessage(method, _address);
        // Returns once the headers are in, so that BytesReceived can grow, against a known length
        // if one was sent, while the body is still coming.
        using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancellation.Token);
        ContentLength = response.EnsureSuccessStatusCode().Content.Headers.ContentLength;
        foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
            _responseHeaders[name] = string.Join(", ", values);
        await using var stream = await response.Content.ReadAsStreamAsync(_cancellation.Token);
        return await Receive(WebChunkBytes, buffer => stream.ReadAsync(buffer, _cancellation.Token));
    }

    /// <summary>Reads a little each time the clock moves on, so that no frame waits for the disk and progress can be followed.</summary>
    private async Task<byte[]> ReadFile(HttpMethod method)
    {
        await NextMoment();
        using var file = File.OpenRead(_address.LocalPath);
        ContentLength = file.Length;
        _responseHeaders["Content-Length"] = file.Length.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A 1,000,000-byte file is read in 40 chunks of 25,000 bytes; a 4,000-byte one would get
        // 100, which is raised to 256, so it takes 16. Capping the length at MaxBytes first keeps
        // the cast to int from overflowing.
        int chunkBytes = Math.Max(LeastFileChunkBytes, (int)Math.Min(file.Length, MaxBytes) / ChunksPerFile);
        return method == HttpMethod.Head ? [] : await Receive(chunkBytes, async buffer =>
        {
            await NextMoment();
            return file.Read(buffer.Span);
        });
    }

    private async Task<byte[]> Receive(int chunkBytes, Func<Memory<byte>, ValueTask<int>> read)
    {
        using var body = new MemoryStream();
        var buffer = new byte[chunkBytes];
        while (await read(buffer) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            // Exactly MaxBytes still passes; one byte more throws, which Run turns into Error. The
            // running total is checked because a response may come without a Content-Length.
            BytesReceived = body.Length <= MaxBytes ? body.Length : throw new IOException("The response is too large");
        }
        return body.ToArray();
    }

    private Task NextMoment() => Task.Delay(TimeSpan.FromMilliseconds(1), _time, _cancellation.Token);
}
