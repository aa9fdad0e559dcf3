using Corvanes.Utils;
using Quorvex.GameSystem;
using Stagecore.Storage;
using Stagecore.UI;

namespace Quorvex.Services;

/// <summary>Samples the frame rate during a song, lowers the graphics when it stays low, and reports it at the end.</summary>
/// <remarks>It counts from its creation, so no scene places one: the first song's start makes it.</remarks>
public sealed class FPSCounter : SingletonMono<FPSCounter>
{
    private const int WindowSize = 15;
    private const float LowestSmoothRate = 50f;

    private readonly Queue<float> queueFPS = new(WindowSize + 1);
    private Routine? counting;
    private bool started;

    public bool enableDebug { get; set; } = Settings.GetBool("debug.frameRate");

    public float MinFPS { get; private set; }

    public float MaxFPS { get; private set; }

    /// <summary>The average of the last samples, which may reach back into the song before.</summary>
    public float AvgFPS { get; private set; }

    public float LastSecondFPS { get; private set; }

    public void StartCounting()
    {
        (MinFPS, MaxFPS) = (int.MaxValue, int.MinValue);
        started = true;
        counting?.Stop();
        counting = StartRoutine(C_Count());
    }

    public void StopCounting(bool log)
    {
        started = false;
        if (log)
        {
            LogEvent();
        }
    }

    public void LogEvent() => AnalyticService.Instance.LogEvent(AnalyticsEventConst.GAMEPLAY_FPS, new()
    {
        ["highest"] = MaxFPS,
        ["lowest"] = MinFPS,
        ["avg"] = AvgFPS switch
        {
            >= 50 => "avg_50_60",
            >= 40 => "avg_40_50",
            >= 30 => "avg_30_40",
            >= 20 => "avg_20_30",
            >= 10 => "avg_10_20",
            _ => "avg_0_10",
        },
        ["device_name"] = Device.Facts.Model,
        ["profile_range"] = DeviceProfile.GetDeviceProfile(),
    });

    public void SetDebuggable(bool isDebuggable) => enableDebug = isDebuggable;

    protected override void OnCreated() => Scene.Keep(SceneObject.With(new GuiLayer(DrawLabel)));

    protected override void Start() => StartCounting();

    private void DrawLabel(Gui gui)
    {
        if (enableDebug)
        {
            gui.Label(new Rect(10f, 90f, 240f, 100f), $"Min: {MinFPS}\nMax: {MaxFPS}\nAvg: {AvgFPS}\nCurrent: {LastSecondFPS}");
        }
    }

    private IEnumerator<Wait> C_Count()
    {
        // On game time, so a faster song gives lower samples; a frame in which game time stands still
        // (a paused song) adds no time, and counting it would swell the sample after the pause.
        var (frames, seconds) = (0, 0f);
        yield return Wait.Seconds(1f);
        while (started)
        {
            if (Time.Delta > 0f)
            {
                frames++;
                seconds += Time.Delta;
            }

            if (seconds >= 1f)
            {
                AddSample(frames / seconds);
                (frames, seconds) = (0, 0f);
            }

            if (AvgFPS < LowestSmoothRate && queueFPS.Count == WindowSize)
            {
                GamePlayConstant.UpdateSettingGraphic_AutoDownGrade();
            }

            yield return Wait.NextFrame;
        }
    }

    private void AddSample(float sample)
    {
        LastSecondFPS = sample;
        MinFPS = MathF.Min(MinFPS, sample);
        MaxFPS = MathF.Max(MaxFPS, sample);
        queueFPS.Enqueue(sample);
        if (queueFPS.Count > WindowSize)
        {
            queueFPS.Dequeue();
        }

        AvgFPS = queueFPS.Average();
    }
}
