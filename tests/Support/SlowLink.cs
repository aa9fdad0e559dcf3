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
    private readonly ConcurrentDictionary<Answer, double> keptUpTo = new();
    private Answer? newest;
    private (Answer? Answer, long Received, long Sent) since;

    /// <summary>Stretches that bring so many bytes at once, every so many seconds, for longer than any request waits.</summary>
    public static (double Seconds, int BytesPerSecond)[] Bursts(int bytes, double every) =>
        [.. Enumerable.Range(0, 100).SelectMany(_ => new (double, int)[] { (0.25, bytes * 4), (every - 0.25, 0) })];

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

    /// <summary>Whether an answer is under way, from the moment the server has read its request.</summary>
    public bool IsAnswering => !keptUpTo.IsEmpty;

    /// <summary>How many seconds after it began to send the body the link has carried so many bytes, to a tenth of a second.</summary>
    public double SecondsFor(long bytes)
    {
        var seconds = 0.0;
        while (BytesBy(seconds) < bytes)
        {
            seconds += 0.1;
        }

        return seconds;
    }

    /// <summary>Waits until every answer under way has sent what is due by now on the clock.</summary>
    public void KeepUp()
    {
        var now = Clock();
        SpinWait.SpinUntil(() => keptUpTo.Values.All(upTo => upTo >= now), LongestHold);
    }

    /// <summary>
    /// Waits as <see cref="KeepUp()"/>, and then until the client has read what the newest answer under way has sent since
    /// the first step after it began. Only that answer counts, so that bytes of one that the client gave up and never read,
    /// which its thread may still write before it finds the connection closed, do not hold it.
    /// </summary>
    public void KeepUp(Func<long> received)
    {
        KeepUp();
        if (keptUpTo.IsEmpty || Volatile.Read(ref newest) is not { } answer)
        {
            return;
        }

        if (since.Answer != answer)
        {
            since = (answer, received(), answer.Sent);
        }

        SpinWait.SpinUntil(() => received() - since.Received >= answer.Sent - since.Sent, LongestHold);
    }

    internal Task Send(Stream stream, byte[] head, byte[] body, CancellationToken stop)
    {
        // Counted from the request, not from when its thread starts.
        var (answer, asked) = (new Answer(), Clock());
        keptUpTo[answer] = asked;
        Volatile.Write(ref newest, answer);
        return Task.Factory.StartNew(() => SendNow(answer, asked, stream, head, body, stop), stop, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private void SendNow(Answer answer, double asked, Stream stream, byte[] head, byte[] body, CancellationToken stop)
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
                    answer.Add(due - sent);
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

    /// <summary>One answer under way, and how much of its body it has sent.</summary>
    private sealed class Answer
    {
        private long sent;

        public long Sent => Interlocked.Read(ref sent);

        public void Add(long bytes) => Interlocked.Add(ref sent, bytes);
    }
}
