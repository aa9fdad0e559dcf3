using Stagecore.Net;

namespace Corvanes.Utils;

/// <summary>
/// How long a request has been waiting on its server without receiving anything worth the name. Every half kilobyte that
/// arrives starts the count again, so a slow link that keeps delivering never runs out of time, while one that stalls, or
/// drips a byte now and then, runs out after the same seconds as a server that never answers.
/// </summary>
public sealed class FreezeTime(WebRequest request)
{
    private long received;

    public float Seconds { get; private set; }

    /// <summary>Adds a frame's time, unless enough arrived in it; time spent decoding an answer is not the server's.</summary>
    public float Count(float frameTime)
    {
        if (request.BytesReceived >= received + WebRequest.SmallestProgress)
        {
            received = request.BytesReceived;
            Seconds = 0f;
        }
        else if (request.IsAwaitingServer)
        {
            Seconds += frameTime;
        }

        return Seconds;
    }
}
