using System.Text;

namespace HullDown.Engine.Platform;

/// <summary>
/// A GET that runs beside the game. Whatever the server does, it ends in bounded time with a bounded answer, and at the latest
/// as the run ends.
/// </summary>
[NotCopied]
public sealed class WebRequest
{
    private const int BufferSize = 16 * 1024;

    private static readonly HttpClient Client = new(new SocketsHttpHandler { UseCookies = false, MaxConnectionsPerServer = 6 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static readonly Answer Closing = Answer.Failed("The game is closing.");

    /// <summary>Null for a request that the run's end stopped, or that came too late to start.</summary>
    private readonly Task<Answer?> answer;

    private WebRequest(string address, int byteLimit, TimeSpan timeLimit, bool wantsAll)
    {
        if (!Browser.IsWebAddress(address, out var uri))
        {
            answer = Task.FromResult<Answer?>(Answer.Failed("There is no http or https address to ask."));
            return;
        }

        // The work goes off the frame from its start: the first request of a run loads the network stack.
        var deadline = new CancellationTokenSource(timeLimit, Time.Calendar);
        answer = Background.WaitOn($"asking {uri.Host} for an answer", ending => Run(uri, byteLimit, wantsAll, deadline, ending));
    }

    public bool IsDone => answer.IsCompleted;

    /// <summary>Empty on success. Like the body, it blocks when read before <see cref="IsDone"/>.</summary>
    public string Error => (answer.Result ?? Closing).Error;

    public byte[] Bytes => (answer.Result ?? Closing).Bytes;

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Asks for a whole body; a longer one than the limit is a failure.</summary>
    public static WebRequest Get(string address, int byteLimit, TimeSpan timeLimit) =>
        new(address, byteLimit, timeLimit, wantsAll: true);

    /// <summary>Asks for no more than the first bytes of a body.</summary>
    public static WebRequest Peek(string address, int bytes, TimeSpan timeLimit) =>
        new(address, bytes, timeLimit, wantsAll: false);

    private static async Task<Answer> Run(Uri uri, int byteLimit, bool wantsAll, CancellationTokenSource deadline, CancellationToken ending)
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, ending);
        try
        {
            return await Fetch(uri, byteLimit, wantsAll, either.Token);
        }
        catch (OperationCanceledException) when (ending.IsCancellationRequested)
        {
            return Closing;
        }
        catch (OperationCanceledException)
        {
            return Answer.Failed("The server took too long.");
        }
        catch (Exception failure)
        {
            // A hostile redirect or header can fail in more ways than the client documents, and all mean the same here.
            return Answer.Failed(failure.Message);
        }
        finally
        {
            deadline.Dispose();
        }
    }

    private static async Task<Answer> Fetch(Uri uri, int byteLimit, bool wantsAll, CancellationToken deadline)
    {
        using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline);
        if ((int)response.StatusCode is < 200 or > 298)
            return Answer.Failed($"The server answered {(int)response.StatusCode}.");

        await using var stream = await response.Content.ReadAsStreamAsync(deadline);
        var body = await ReadUpTo(stream, wantsAll ? byteLimit + 1 : byteLimit, deadline);
        return body.Length > byteLimit ? Answer.Failed("The answer is too long.") : new Answer("", body);
    }

    private static async Task<byte[]> ReadUpTo(Stream stream, int limit, CancellationToken deadline)
    {
        using var body = new MemoryStream();
        var buffer = new byte[BufferSize];
        while (body.Length < limit)
        {
            var count = await stream.ReadAsync(buffer.AsMemory(0, Math.Min(BufferSize, limit - (int)body.Length)), deadline);
            if (count == 0)
                break;
            body.Write(buffer, 0, count);
        }

        return body.ToArray();
    }

    private sealed record Answer(string Error, byte[] Bytes)
    {
        public static Answer Failed(string reason) => new(reason, []);
    }
}
