using System.Collections.Concurrent;

namespace TestSupport;

/// <summary>
/// A link whose speed changes as it goes, timed on a clock of the test's choosing, such as a headless host's: a minute of
/// a slow link then passes in the moments that the frames of that minute take. Each answer is sent by a thread of its
/// own, and <see cref="KeepUp"/> holds the clock's next step until every answer has sent what is due by then, so that a
/// busy machine slows the test, not the link.
/// </summary>
/// <param name="Clock">Seconds on the test's clock.</param>
/// <param name="AnswerAfter">Seconds from the request to the status line.</param>
/// <param name="Stretches">How long each stretch of the body lasts and how fast it comes; the last one lasts to the end.</param>
public sealed record SlowLink(Func<double> Clock, double AnswerAfter, params (double Seconds, int BytesPerSecond)[] Stretches)
{
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(2);
    private readonly ConcurrentDictionary<object, double> keptUpTo = new();
    private long sent;
    private int answers;
    private (int Answer, long Received, long Sent) since = (-1, 0, 0);

    /// <summary>How many bytes of bodies the link has sent, over all its answers.</summary>
    public long Sent => Interlocked.Read(ref sent);

    /// <summary>How many bytes the link has carried so many seconds after it began to send the body.</summary>
    public long BytesBy(double seconds)
    {
        var (bytes, start) = (0.0, 0.0);
        for (var i = 0; i < Stretches.Length && seconds > start; i++)
        {
            var (length, rate) = Stretches[i];
            bytes += rate * (i == Stretches.Length - 1 ? seconds - start : Math.Min(length, seconds - start));
            start += length;
        }

        return (long)bytes;
    }

    /// <summary>Waits until every answer under way has sent what is due by now on the clock.</summary>
    public void KeepUp()
    {
        var now = Clock();
        SpinWait.SpinUntil(() => keptUpTo.Values.All(upTo => upTo >= now), LongestHold);
    }

    /// <summary>
    /// Waits as <see cref="KeepUp()"/>, and then until the client has read what the newest answer under way has sent since
    /// the first step after it began, so that bytes of an answer that the client gave up and never read do not hold it.
    /// </summary>
    public void KeepUp(Func<long> received)
    {
        KeepUp();
        if (keptUpTo.IsEmpty)
        {
            return;
        }

        var newest = Volatile.Read(ref answers);
        if (since.Answer != newest)
        {
            since = (newest, received(), Sent);
        }

        SpinWait.SpinUntil(() => received() - since.Received >= Sent - since.Sent, LongestHold);
    }

    internal Task Send(Stream stream, byte[] head, byte[] body, CancellationToken stop)
    {
        // Counted from the request, not from when its thread starts.
        var (answer, asked) = (new object(), Clock());
        keptUpTo[answer] = asked;
        Interlocked.Increment(ref answers);
        return Task.Factory.StartNew(() => SendNow(answer, asked, stream, head, body, stop), stop, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private void SendNow(object answer, double asked, Stream stream, byte[] head, byte[] body, CancellationToken stop)
    {
        try
        {
            for (var now = asked; now - asked < AnswerAfter; now = Clock())
            {
                keptUpTo[answer] = now;
                Thread.Sleep(1);
                stop.ThrowIfCancellationRequested();
            }

            stream.Write(head);
            var started = Clock();
            for (var sent = 0; sent < body.Length; Thread.Sleep(1))
            {
                stop.ThrowIfCancellationRequested();
                var now = Clock();
                var due = (int)Math.Min(body.Length, BytesBy(now - started));
                if (due > sent)
                {
                    stream.Write(body, sent, due - sent);
                    stream.Flush();
                    Interlocked.Add(ref this.sent, due - sent);
                    sent = due;
                }

                keptUpTo[answer] = now;
            }
        }
        finally
        {
            keptUpTo.TryRemove(answer, out _);
        }
    }
}
