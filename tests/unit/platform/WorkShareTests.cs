/*
 * Runs WorkShare over many short rounds and counts how often each piece is done, by the blocking
 * Run as well as by Start, WaitFor and Finish. The work delegate raises a counter per piece, and
 * the test takes the counters back to zero between rounds on the same share. A last test checks
 * what a throwing piece does to its own run and to the next.
 */
using PocketClinic.Desktop;

namespace PocketClinic.Tests;

public sealed class WorkShareTests
{
    [Fact]
    public void Every_piece_is_done_once_and_before_the_run_returns_however_many_there_are()
    {
        var done = new int[64];
        var share = new WorkShare(piece =>
        {
            // Long enough for helpers to take some pieces.
            Thread.SpinWait(piece * 50);
            Interlocked.Increment(ref done[piece]);
        });
        // Many short runs, so that helpers that wake late meet the next one.
        for (var run = 0; run < 1000; run++)
        {
            // The count goes from 0 to 63, so an empty run is covered too, and slots at or above
            // the count must stay at 0. Exchange reads and clears a slot in one step, which
            // readies it for the next run.
            var count = run % done.Length;
            share.Run(count);
            for (var piece = 0; piece < done.Length; piece++)
                Assert.Equal(piece < count ? 1 : 0, Interlocked.Exchange(ref done[piece], 0));
        }
    }

    [Fact]
    public void A_piece_waited_for_is_done_when_the_wait_returns_and_every_piece_once_when_the_run_finishes()
    {
        var done = new int[32];
        // The first pieces take longest, so that helpers finish later ones first.
        var share = new WorkShare(piece =>
        {
            Thread.SpinWait((done.Length - piece) * 100);
            Interlocked.Increment(ref done[piece]);
        });
        for (var run = 0; run < 300; run++)
        {
            // The count goes from 1 to 32 here, since the waits need at least one piece.
            var count = 1 + run % done.Length;
            share.Start(count);
            // Only every third piece is waited for, from a start that shifts with the run, and
            // Finish has to see to the rest. In run 4 the count is 5 and the waits are for pieces
            // 1 and 4.
            for (var piece = run % 3; piece < count; piece += 3)
            {
                share.WaitFor(piece);
                // Other pieces may still be running at this point, hence the volatile read.
                Assert.Equal(1, Volatile.Read(ref done[piece]));
            }
            share.Finish();
            for (var piece = 0; piece < done.Length; piece++)
                Assert.Equal(piece < count ? 1 : 0, Interlocked.Exchange(ref done[piece], 0));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_piece_that_fails_fails_the_run_once_all_are_done_and_the_next_run_goes_on(bool waitsForEach)
    {
        var done = 0;
        var share = new WorkShare(piece =>
        {
            Interlocked.Increment(ref done);
            if (piece == 3)
                throw new InvalidOperationException("piece 3");
        });
        // When waiting for each piece, the exception has to come out of a WaitFor, as Finish is
        // not called. The count of 8 afterwards shows that the failure was held back until the
        // other pieces were done.
        var failed = Assert.Throws<InvalidOperationException>(() =>
        {
            if (!waitsForEach)
            {
                share.Run(8);
                return;
            }
            share.Start(8);
            for (var piece = 0; piece < 8; piece++)
                share.WaitFor(piece);
        });
        Assert.Equal("piece 3", failed.Message);
        Assert.Equal(8, done);

        // Pieces 0 and 1 don't throw, so the count goes from 8 to 10 and the old failure must not
        // come up again.
        share.Run(2);
        Assert.Equal(10, done);
    }
}
