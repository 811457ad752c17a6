using System.Net.Sockets;
using System.Text;

namespace HullDown.Engine.Platform;

/// <summary>Reads what a server says, unasked, to whoever connects.</summary>
public static class TcpReply
{
    /// <summary>Blocks until the server hangs up or a limit is reached; null when it could not be heard out.</summary>
    public static string? Read(string host, int port, int byteLimit, TimeSpan timeLimit)
    {
        using var deadline = new CancellationTokenSource(timeLimit, Time.Calendar);
        try
        {
            return Task.Run(() => Read(host, port, byteLimit, deadline.Token)).GetAwaiter().GetResult();
        }
        catch (Exception failure)
            when (failure is SocketException or IOException or OperationCanceledException or ArgumentException)
        {
            return null;
        }
    }

    private static async Task<string> Read(string host, int port, int byteLimit, CancellationToken deadline)
    {
        using var client = new TcpClient();
        await client.ConnectAsync(host, port, deadline);
        var reply = new byte[byteLimit];
        var length = await client.GetStream().ReadAtLeastAsync(reply, byteLimit, throwOnEndOfStream: false, deadline);
        return Encoding.ASCII.GetString(reply, 0, length);
    }
}
