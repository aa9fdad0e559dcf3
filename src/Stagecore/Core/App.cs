namespace Stagecore;

/// <summary>Facts about the running application and the events of its life.</summary>
public static class App
{
    public static event Action Quitting
    {
        add => Shared.Quitting += value;
        remove => Shared.Quitting -= value;
    }

    /// <summary>Raised after the components have been told, with true on a pause and false on a resume.</summary>
    public static event Action<bool> PauseChanged
    {
        add => Shared.PauseChanged += value;
        remove => Shared.PauseChanged -= value;
    }

    public static string ProductName => Runtime.Current.Options.ProductName;

    public static string Version => Runtime.Current.Options.Version;

    public static Platform Platform => Runtime.Current.Options.Platform;

    public static string HomeFolder => Runtime.Current.Options.HomeFolder;

    /// <summary>The game's writable folder. It lies beside the save, so that no download can replace that.</summary>
    public static string DataFolder => Path.Combine(HomeFolder, "data");

    public static string ShippedFolder => Runtime.Current.Options.ShippedFolder;

    public static bool IsPaused => Runtime.Current.IsPaused;

    public static bool IsQuitting => Runtime.Current.IsQuitting;

    /// <summary>Frames a second that the host should not exceed; 0 for no limit.</summary>
    public static ref int TargetFrameRate => ref Shared.TargetFrameRate;

    private static Statics Shared => Runtime.State<Statics>();

    /// <summary>Ends the application once this frame is over.</summary>
    public static void Quit() => Runtime.Current.Post(Runtime.Current.Quit);

    internal static void RaiseQuitting() => Runtime.Guard(Shared.Quitting);

    internal static void RaisePauseChanged(bool paused) => Runtime.Guard(() => Shared.PauseChanged?.Invoke(paused));

    private sealed class Statics
    {
        public Action? Quitting;
        public Action<bool>? PauseChanged;
        public int TargetFrameRate = 60;
    }
}
