/*
 * Answers HTTP requests by hand over a TcpListener. Publish stores a file and rebuilds the zipped
 * manifest from everything published so far, and Serve passes each connection to Answer, which
 * notes the name, waits out a stall and replies. Tests change Files while answers run on other
 * threads, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json;

namespace Vantoro.Fennick.Tests;

/// <summary>A web server on loopback that publishes language packs, and can be made to stall.</summary>
public sealed class PackServer : IDisposable
{
    public const string Token = "release_secret";

    /// <summary>
    /// Port 0 lets the system pick a free one, so several servers can run side by side.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Dictionary<string, object> _manifest = [];

    public PackServer()
    {
        _listener.Start();
        Task.Run(Serve);
    }

    public string Address => $"http://{_listener.LocalEndpoint}/{Token}/";
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>A request for this file gets no answer until another is named.</summary>
    public string? Stalled { get; set; }

    public void Publish(string name, params string[] dependencies) => Publish(name, Zip($"{name}.txt", name), dependencies);

    /// <summary>
    /// A file put straight into Files skips this, so the manifest keeps the old hash.
    /// </summary>
    public void Publish(string name, byte[] file, string[] dependencies)
    {
        Files[name] = file;
        _manifest[name] = new { Hash = AssetBundle.HashOf(file), Dependencies = dependencies };
        Files[AssetBundleUtilities.GetPlatformName()] = Zip(AssetBundleManifest.AssetName, JsonConvert.SerializeObject(_manifest));
    }

    public static byte[] Zip(string asset, string text)
    {
        // The archive must be closed before ToArray, since its directory is written on disposal.
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry(asset).Open())
            entry.Write(Encoding.UTF8.GetBytes(text));
        return bytes.ToArray();
    }

    public void Dispose()
    {
        // Ends the wait of any stalled answer.
        Stalled = null;
        _listener.Dispose();
    }

    private async Task Serve()
    {
        // Answers are not awaited, so a stalled one does not block the rest.
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync());
    }

    private async Task Answer(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        string[] request = (await reader.ReadLineAsync())!.Split(' ');
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        string name = Path.GetFileName(request[1]);
        Requests.Enqueue(name);
        while (Stalled == name)
            await Task.Delay(5);

        var (status, body) = Files.TryGetValue(name, out byte[]? file) ? ("200 OK", file) : ("404 Not Found", "No such file"u8.ToArray());
        byte[] head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        // HEAD gets the length without the body.
        await reader.BaseStream.WriteAsync(request[0] == "HEAD" ? head : [.. head, .. body]);
    }
}
