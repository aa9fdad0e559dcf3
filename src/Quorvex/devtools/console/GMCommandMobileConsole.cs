using Stagecore.Storage;
using Stagecore.UI;

namespace Ternio.GMConsole;

/// <summary>The developer console: a small frame-rate window that opens into a command line and the captured log.</summary>
public sealed partial class GMCommandMobileConsole : Component
{
    private const string CloseCommand = "close";

    private readonly ConsoleLog logs = new();
    private Routine? frameRateRoutine;
    private float accum;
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

    // Not at the start alone: hiding the object ends its routines, and it may be shown again.
    protected override void OnEnabled() => frameRateRoutine = StartRoutine(ReadFrameRate());

    protected override void Update()
    {
        // The first frame after a pause is timed from the return, a moment before it, so it would read
        // tens of thousands of frames a second; it ends no interval between two frames drawn.
        if (isResuming)
        {
            isResuming = false;
            return;
        }

        // The time scale over the frame's game time, which is one over its real time and stays defined
        // while game time stands still.
        if (Time.UnscaledDelta > 0f)
        {
            accum += 1f / Time.UnscaledDelta;
            frames++;
        }
    }

    protected override void OnAppPaused(bool paused) => isResuming = !paused;

    protected override void OnDisabled() => frameRateRoutine?.Stop();

    protected override void OnDestroyed() => Log.Received -= logs.Add;

    private IEnumerator<Wait> ReadFrameRate()
    {
        while (true)
        {
            var rate = accum / frames;
            sFPS = Numbers.Text(rate, "F1");
            frameRateLabel = $" {sFPS} FPS\n";
            color = rate switch
            {
                >= 30f => Color.Green,
                > 10f => Color.Red,
                _ => Color.Yellow,
            };
            (accum, frames) = (0f, 0);
            yield return Wait.RealSeconds(frequency);
        }
    }

    private sealed class Statics
    {
        public GMCommand? cmdInstance;
    }
}
