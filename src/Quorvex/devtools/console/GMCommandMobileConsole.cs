using Stagecore.Storage;
using Stagecore.UI;

namespace Ternio.GMConsole;

/// <summary>The developer console: a small frame-rate window that opens into a command line and the captured log.</summary>
public sealed partial class GMCommandMobileConsole : Component
{
    private const string CloseCommand = "close";

    private readonly ConsoleLog logs = new();
    private float seconds;
    private int frames;
    private bool isResuming;
    private bool isshowGM;

    public bool render { get; set; }

    /// <summary>Active while the big window is open.</summary>
    public SceneObject? objUIBackground { get; init; }

    /// <summary>Seconds between two readings of the frame rate.</summary>
    public float frequency { get; init; } = 0.5f;

    public string sFPS { get; private set; } = "";

    /// <summary>The colour of the frame-rate window.</summary>
    public Color color { get; private set; } = Color.White;

    public string gmCommandText { get; set; } = "help";

    public bool IsshowGM
    {
        get => isshowGM;
        set
        {
            isshowGM = value;
            objUIBackground?.Active = value;
        }
    }

    private static ref GMCommand? cmdInstance => ref Runtime.State<Statics>().cmdInstance;

    /// <summary>Runs the command line and logs its result.</summary>
    public void Command()
    {
        if (gmCommandText.Length == 0)
        {
            Log.Info("Input command are empty");
        }

        if (gmCommandText.Equals(CloseCommand, StringComparison.OrdinalIgnoreCase))
        {
            // The background would otherwise stay over the game with no button left to remove it.
            IsshowGM = Enabled = false;
        }
        else
        {
            Log.Warning(ConsoleCommands.ExecuteCommand(gmCommandText));
        }
    }

    protected override void OnCreated()
    {
        Log.Received += logs.Add;
        Scene.Keep(SceneObject);
        SceneObject.Add(new GuiLayer(Draw));
        if (cmdInstance is null)
        {
            cmdInstance = new GMCommand();
            ConsoleCommands.AddCommandProvider(cmdInstance);
        }
    }

    protected override void OnEnabled() => (seconds, frames) = (0f, 0);

    /// <summary>Counts frames against the real time they took, so that one frame of almost no time weighs no more than one frame.</summary>
    protected override void Update()
    {
        // The first frame after a pause ends no interval between frames: its time starts at the return, a moment before.
        if (isResuming)
        {
            isResuming = false;
            return;
        }

        seconds += Time.UnscaledDelta;
        frames++;
        if (seconds >= frequency)
        {
            ShowFrameRate(frames / seconds);
            (seconds, frames) = (0f, 0);
        }
    }

    protected override void OnAppPaused(bool paused)
    {
        isResuming = !paused;
        (seconds, frames) = (0f, 0);
    }

    protected override void OnDestroyed() => Log.Received -= logs.Add;

    private void ShowFrameRate(float rate)
    {
        sFPS = Numbers.Text(rate, "F1");
        frameRateLabel = $" {sFPS} FPS\n";
        color = rate switch
        {
            >= 30f => Color.Green,
            > 10f => Color.Red,
            _ => Color.Yellow,
        };
    }

    private sealed class Statics
    {
        public GMCommand? cmdInstance;
    }
}
