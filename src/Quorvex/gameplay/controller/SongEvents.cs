using Quorvex.GameSystem;
using Quorvex.Services;

namespace Quorvex.Gameplay;

/// <summary>Sends a song's events to the event analytics service.</summary>
internal static class SongEvents
{
    /// <summary>The type and the source of every song.</summary>
    public const string SongList = "song_list";

    public static void Send(string name, Dictionary<string, object?>? parameters = null) =>
        AnalyticService.Instance.LogEvent(name, parameters, ANALYTIC_MODULE.FIREBASE);

    /// <summary>For the funnel that follows a new player through the first song.</summary>
    public static void SendInFirstSession(string name)
    {
        if (GSystem.Current.userData.sessionCount == 0)
        {
            Send(name);
        }
    }
}
