using System.Runtime.ExceptionServices;

namespace PocketClinic.Desktop;

/// <summary>
/// Shares a frame's pieces of work out between the calling thread and idle workers of the thread pool, without making
/// garbage. The calling thread works through them too, so they are done when the pool has no worker to spare.
/// </summary>
/// <param name="job">Does the piece of a number; it runs on any thread, but never on two pieces that are the same.</param>
sealed class WorkShare(Action<int> job) : IThreadPoolWorkItem
{
    /// <summary>Enough to keep up with the calling thread, on pieces that take a tenth of a millisecond or so.</summary>
    const int MostHelpers = 7;

    static readonly int Helpers = Math.Min(MostHelpers, Environment.ProcessorCount - 1);

    /// <summary>The number of pieces in the upper half and the next piece to hand out in the lower one.</summary>
    long tickets;
    int finished;
    ExceptionDispatchInfo? failure;

    /// <summary>Does the pieces numbered from 0 to <paramref name="count"/>, and returns when all of them are done.</summary>
    public void Run(int count)
    {
        if (count <= 0)
            return;
        finished = 0;
        // A helper that wakes late finds the pieces gone, or takes some of the next run, which is ready by then.
        Interlocked.Exchange(ref tickets, (long)count << 32);
        for (var i = Math.Min(Helpers, count - 1); i > 0; i--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        Work();
        var spin = new SpinWait();
        while (Volatile.Read(ref finished) < count)
            spin.SpinOnce(sleep1Threshold: -1);
        if (Interlocked.Exchange(ref failure, null) is { } failed)
            failed.Throw();
    }

    void IThreadPoolWorkItem.Execute() => Work();

    void Work()
    {
        while (true)
        {
            var ticket = Interlocked.Increment(ref tickets) - 1;
            var (count, piece) = ((int)(ticket >> 32), (int)ticket);
            if (piece >= count)
                return;
            try
            {
                job(piece);
            }
            catch (Exception exception)
            {
                failure ??= ExceptionDispatchInfo.Capture(exception);
            }
            Interlocked.Increment(ref finished);
        }
    }
}
