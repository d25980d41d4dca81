using System.Runtime.ExceptionServices;

namespace PocketClinic.Desktop;

/// <summary>
/// Shares a frame's pieces of work out between the calling thread and idle workers of the thread pool, without making
/// garbage. The calling thread works through them too, so they are done when the pool has no worker to spare. It may
/// also go on with its own work as soon as the first pieces that it needs are done, while the workers do the rest.
/// </summary>
/// <param name="job">Does the piece of a number; it runs on any thread, but never on two pieces that are the same.</param>
sealed class WorkShare(Action<int> job) : IThreadPoolWorkItem
{
    /// <summary>Enough to keep up with the calling thread, on pieces that take a tenth of a millisecond or so.</summary>
    const int MostHelpers = 7;

    static readonly int Helpers = Math.Min(MostHelpers, Environment.ProcessorCount - 1);

    /// <summary>The number of pieces in the upper half and the next piece to hand out in the lower one.</summary>
    long tickets;
    int count;
    int finished;

    /// <summary>Which pieces of the run are done, by number.</summary>
    int[] done = [];

    ExceptionDispatchInfo? failure;

    /// <summary>Does the pieces numbered from 0 to <paramref name="count"/>, and returns when all of them are done.</summary>
    public void Run(int count)
    {
        Start(count);
        Finish();
    }

    /// <summary>
    /// Hands out the pieces numbered from 0 to <paramref name="count"/> and returns at once. <see cref="WaitFor"/> waits
    /// for one of them, and <see cref="Finish"/> must follow before the next run.
    /// </summary>
    public void Start(int count)
    {
        this.count = Math.Max(count, 0);
        if (count <= 0)
            return;
        finished = 0;
        if (done.Length < count)
            done = new int[Math.Max(count, 2 * done.Length)];
        else
            Array.Clear(done, 0, count);
        // A helper that wakes late finds the pieces gone, or takes some of the next run, which is ready by then.
        Interlocked.Exchange(ref tickets, (long)count << 32);
        for (var i = Math.Min(Helpers, count - 1); i > 0; i--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>
    /// Returns once the piece of this number is done, doing the pieces that nobody has taken meanwhile. A failed piece
    /// fails the run here, once all the pieces are done.
    /// </summary>
    public void WaitFor(int piece)
    {
        var spin = new SpinWait();
        while (Volatile.Read(ref done[piece]) == 0)
            if (!TakeOne())
                spin.SpinOnce(sleep1Threshold: -1);
        if (Volatile.Read(ref failure) is not null)
            Finish();
    }

    /// <summary>Does the pieces that nobody has taken, and returns when all of them are done.</summary>
    public void Finish()
    {
        if (count <= 0)
            return;
        while (TakeOne()) { }
        var spin = new SpinWait();
        while (Volatile.Read(ref finished) < count)
            spin.SpinOnce(sleep1Threshold: -1);
        count = 0;
        if (Interlocked.Exchange(ref failure, null) is { } failed)
            failed.Throw();
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (TakeOne()) { }
    }

    /// <summary>Does the next piece that nobody has taken, and tells whether there was one.</summary>
    bool TakeOne()
    {
        var ticket = Interlocked.Increment(ref tickets) - 1;
        var (count, piece) = ((int)(ticket >> 32), (int)ticket);
        if (piece >= count)
            return false;
        try
        {
            job(piece);
        }
        catch (Exception exception)
        {
            Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(exception), null);
        }
        Volatile.Write(ref done[piece], 1);
        Interlocked.Increment(ref finished);
        return true;
    }
}
