using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace HullDown.Harness;

/// <summary>A server on this machine that behaves, or misbehaves, exactly as a script tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly Func<NetworkStream, Task> talk;

    /// <param name="talk">Runs for each connection, which is closed after it. Without one, the server speaks HTTP.</param>
    public LoopbackServer(Func<NetworkStream, Task>? talk = null)
    {
        this.talk = talk ?? ServeHttp;
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        _ = Task.Run(Accept);
    }

    public int Port { get; }

    public string Address => $"http://127.0.0.1:{Port}";

    /// <summary>What is written, head and all, for each path. Any other path is not found.</summary>
    public ConcurrentDictionary<string, Func<Stream, Task>> Pages { get; } = new();

    /// <summary>The path and query of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public static Task Write(Stream stream, string text) => stream.WriteAsync(Encoding.UTF8.GetBytes(text)).AsTask();

    public void Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    public void Serve(string path, byte[] body) => Pages[path] = async stream =>
    {
        await Write(stream, $"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(body);
    };

    /// <summary>Keeps a connection open and says nothing, for as long as the server lives.</summary>
    public Task Silence() => Task.Delay(Timeout.Infinite, closing.Token);

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Accept()
    {
        while (!closing.IsCancellationRequested)
            _ = Converse(await listener.AcceptSocketAsync(closing.Token));
    }

    private async Task Converse(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        await Task.Run(() => talk(stream));
    }

    private async Task ServeHttp(NetworkStream stream)
    {
        using var reader = new StreamReader(stream, leaveOpen: true);
        string target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
        {
        }

        Requests.Enqueue(target);
        if (Pages.TryGetValue(target.Split('?')[0], out var page))
            await page(stream);
        else
            await Write(stream, "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");
    }
}
