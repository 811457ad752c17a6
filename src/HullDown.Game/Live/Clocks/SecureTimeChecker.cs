using System.Globalization;

namespace OstmereGames.Utility;

/// <summary>Reads the time from servers of the daytime protocol.</summary>
public static class SecureTimeChecker
{
    private const int DaytimePort = 13;
    private const int LongestReply = 256;
    private const int ShortestReply = 48;
    private const int MarkerPosition = 38;
    private const string Marker = "UTC(NIST)";
    private const int JulianDayOf2000 = 51544;

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(3);

    /// <summary>The time of the first server in the settings that answers properly, else the minimum date. It blocks.</summary>
    public static DateTime GetNISTDate(int port = DaytimePort)
    {
        foreach (string server in Host.Settings.DaytimeServers)
        {
            string reply = TcpReply.Read(server, port, LongestReply, TimeLimit) ?? "";
            Log.Info($"{server}: {reply.ReplaceLineEndings(" ")}");
            if (Parse(reply) is not { } time)
                continue;

            Log.Info(time.ToString("u", CultureInfo.InvariantCulture));
            return time;
        }

        return DateTime.MinValue;
    }

    /// <summary>A reply is a line break and then, for example, "60737 25-03-03 12:00:00 00 0 0 123.4 UTC(NIST) * ".</summary>
    private static DateTime? Parse(string reply)
    {
        if (reply.Length < ShortestReply || reply.Substring(MarkerPosition, Marker.Length) != Marker)
            return null;

        int Field(int start, int length = 2) => int.Parse(reply.AsSpan(start, length), CultureInfo.InvariantCulture);

        try
        {
            int year = (Field(1, 5) > JulianDayOf2000 ? 2000 : 1999) + Field(7);
            return new DateTime(year, Field(10), Field(13), Field(16), Field(19), Field(22), DateTimeKind.Utc);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
