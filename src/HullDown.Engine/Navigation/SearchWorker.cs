using System.Collections.Concurrent;

namespace HullDown.Engine.Navigation;

/// <summary>The thread that finishes path searches while the frames go on. It is idle but for the longest searches.</summary>
internal static class SearchWorker
{
    private static readonly ConcurrentQueue<PathSearch> Waiting = new();
    private static readonly SemaphoreSlim Posted = new(0);

    static SearchWorker() => new Thread(Work) { IsBackground = true, Name = "Path search" }.Start();

    public static void Post(PathSearch search)
    {
        Waiting.Enqueue(search);
        Posted.Release();
    }

    private static void Work()
    {
        while (true)
        {
            Posted.Wait();
            if (Waiting.TryDequeue(out var search))
                search.RunToEnd();
        }
    }
}
