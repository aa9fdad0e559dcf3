namespace Stagecore.Rendering;

/// <summary>Asks the host for pictures of the screen. A host that draws nothing takes none.</summary>
public static class Screenshots
{
    /// <summary>The files that are still to be written.</summary>
    public static IReadOnlyCollection<string> Pending => Requests;

    internal static Queue<string> Requests => Runtime.State<Statics>().Requests;

    /// <summary>Writes the screen to a PNG file once this frame has been drawn.</summary>
    public static void Take(string path) => Requests.Enqueue(path);

    private sealed class Statics
    {
        public Queue<string> Requests { get; } = new();
    }
}
