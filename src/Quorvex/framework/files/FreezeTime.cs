using Stagecore.Net;

namespace Corvanes.Utils;

/// <summary>
/// How long a request has been waiting on its server without receiving anything. Every byte that arrives starts the
/// count again, so a slow link that keeps delivering never runs out of time, while one that stalls runs out after the
/// same seconds as a server that never answers.
/// </summary>
public sealed class FreezeTime(WebRequest request)
{
    private long received;

    public float Seconds { get; private set; }

    /// <summary>Adds a frame's time, unless something arrived in it; time spent decoding an answer is not the server's.</summary>
    public float Count(float frameTime)
    {
        if (request.BytesReceived != received)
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
