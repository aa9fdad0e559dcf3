using Corvanes.Utils;
using Quorvex.Framework;
using Quorvex.GameSystem;
using Quorvex.Services;
using RAvoridori.GUI;
using Stagecore.Storage;
using Stagecore.UI;
using static Quorvex.Services.GameAnalyticConstants;

namespace Quorvex.Screens;

/// <summary>
/// Covers a load with a tutorial card and a progress, and is where every failed load ends. A song's load shows the share
/// of its bytes that came; any other load, a progress made up on a fixed schedule.
/// </summary>
public sealed class UILoading : GUIBase
{
    /// <summary>Seconds in which a song's load may make no progress; a slow load that keeps moving has all the time it needs.</summary>
    public const float SongTimeout = 25f;

    private const string UnknownError = "Unknown";

    /// <summary>A watched load shows the share of its bytes that came; the full bar is left for the moment it is done.</summary>
    private const float WatchedMost = 99f;

    private readonly string progressPrefix = LocalizeManager.GetText("Loading", "") + " ";
    private float passedTime;

    /// <summary>What the load of any song is shown with.</summary>
    public static LoadingData SongLoad { get; } = new(SongTimeout, GUIName.GUI_UIMainMenuHandler, SceneName.MainMenu);

    public required Text TextProgress { get; init; }

    public required Image img_fillBar { get; init; }

    public required SceneObject[] displayTutorialScreen { get; init; }

    public float LoadingProgress { get; private set; } = -1f;

    public float curProgress => LoadingProgress / 100f;

    public int loadingState { get; private set; } = 1000;

    /// <summary>A loader that fails says why here before it calls <see cref="FallBack"/>.</summary>
    public string errorMessage { get; set; } = UnknownError;

    public LoadingData? loadingData { get; private set; }

    private static ref int randomIndex => ref Runtime.State<Statics>().randomIndex;

    private static bool IsFirstSession => GSystem.Current.userData.sessionCount == 0;

    /// <summary>Shows the screen for a song's load, or starts that load's time-out when it is showing already.</summary>
    public static void ShowForSong()
    {
        GUIManager.Current.ShowGUI(GUIName.GUI_UILoadingHandler, SongLoad);
        var screen = GUIManager.Current.GetGUI<UILoading>(GUIName.GUI_UILoadingHandler)!;
        (screen.loadingData, screen.passedTime) = (SongLoad, 0f);
    }

    public override bool Show(params object?[] parameter)
    {
        if (IsFirstSession)
        {
            AnalyticService.Instance.LogEvent(EVENT_FN_AFTER_SPLASH);
            AnalyticService.Instance.LogEvent(EVENT_FN_LOADING_START);
        }

        ShowNextCard();
        TextProgress.Enabled = true;
        (LoadingProgress, loadingState, errorMessage, passedTime) = (0f, 1000, UnknownError, 0f);
        loadingData = parameter.ElementAtOrDefault(0) as LoadingData ?? loadingData;
        return base.Show(parameter);
    }

    public override void Hide(params object?[] parameter)
    {
        if (IsFirstSession)
        {
            AnalyticService.Instance.LogEvent(EVENT_FN_LOADING_END);
        }

        base.Hide(parameter);
    }

    public void SetLoadingState(int state) => loadingState = state;

    public void FallBack()
    {
        // Taken first: the screen shown next may start loads of its own, whose failures would write over the reason.
        var message = "Failed to loading, please try again! \n Error : " + errorMessage;
        LoadWatch.Current?.Abandon();
        var fallback = loadingData ?? SongLoad;
        loadingData = null;
        handler?.Hide();
        GUIManager.Current.ShowGUI(fallback.fallbackGUI);
        if (fallback.fallbackScene is { } scene)
        {
            Scene.Load(scene);
        }

        UIDialogPopup.Tell(message);
    }

    internal void ShowComplete()
    {
        LoadingProgress = 100f;
        ShowPercent(100);
    }

    protected override void OnEnabled()
    {
        ShowPercent(1);
        img_fillBar.Fill = 0f;
    }

    protected override void Update()
    {
        var load = LoadWatch.Current;
        if (LoadingProgress is >= 0f and < 100f)
        {
            LoadingProgress = load is null
                ? MathF.Min(100f, LoadingProgress + (PercentPerSecond(LoadingProgress) * Time.Delta))
                : MathF.Max(LoadingProgress, MathF.Min(WatchedMost, load.Share * 100f));
            ShowPercent((int)LoadingProgress);
        }

        img_fillBar.Fill = float.Lerp(img_fillBar.Fill, curProgress, 0.1f);
        passedTime = load is not null ? load.Count(Time.Delta) : passedTime + Time.Delta;

        // A load that ended in time must not fail during the second in which the full bar is shown.
        if (loadingData is not { } data || handler is UILoadingHandler { IsClosing: true })
        {
            return;
        }

        var outOfTime = load?.OutOfTime() ?? "";
        if (passedTime > data.timeout || outOfTime.Length > 0)
        {
            if (errorMessage == UnknownError)
            {
                errorMessage = outOfTime.Length > 0 ? $"Gave up loading {Awaited(load)}. {outOfTime}" : Stalled(data.timeout);
            }

            FallBack();
        }
    }

    /// <summary>What the load was waiting for when it stopped moving, and why if a transfer tells.</summary>
    private static string Stalled(float seconds)
    {
        var load = LoadWatch.Current;
        return $"Nothing came for {Numbers.Text((int)seconds)} seconds while loading {Awaited(load)}. {load?.Trouble()}".TrimEnd();
    }

    private static string Awaited(LoadWatch? load) => load is { Awaiting.Length: > 0 } ? load.Awaiting : "the song";

    private static float PercentPerSecond(float progress) => progress switch
    {
        < 50f => 25f,
        < 60f => 20f,
        < 70f => 15f,
        <= 80f => 10f,
        <= 90f => 5f,
        <= 95f => 1f,
        _ => 0.5f,
    };

    private void ShowPercent(int percent) => TextProgress.SetNumber(percent, progressPrefix, "%");

    private void ShowNextCard()
    {
        var count = displayTutorialScreen.Length;
        randomIndex = randomIndex == -1 ? Rng.Range(0, count) : (randomIndex + 1) % count;
        for (var i = 0; i < count; i++)
        {
            displayTutorialScreen[i].Active = i == randomIndex;
        }
    }

    /// <summary>How long a load may take, and the screen and scene to return to when it fails.</summary>
    public sealed class LoadingData(float _timeOut, int _fallbackGUI, string? _fallbackScene)
    {
        public int fallbackGUI => _fallbackGUI;

        public float timeout => _timeOut;

        public string? fallbackScene => _fallbackScene;
    }

    private sealed class Statics
    {
        public int randomIndex = -1;
    }
}
