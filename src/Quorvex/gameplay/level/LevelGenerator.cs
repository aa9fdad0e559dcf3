using Quorvex.GameSystem;

namespace Quorvex.Gameplay;

/// <summary>
/// Builds a song's level and queues its boxes and obstacles with the spawner. A table is built before its builder returns,
/// a MIDI level once its files have come; whether it succeeded is told by <see cref="LevelData.HasFailed"/>.
/// </summary>
public sealed partial class LevelGenerator : Component
{
    /// <summary>The entry of <see cref="grids"/> that anchors the first lane.</summary>
    public const int FirstLaneGrid = 12;

    private LevelData cacheLevelDataEndlessLoop = new();

    public required Player player { get; init; }

    public required PlatformController platform { get; init; }

    public required SceneObject[] grids { get; init; }

    public LevelData levelData { get; private set; } = new();

    private static GamePlayConstant Tuning => GamePlayConstant.Instance;

    public void CreateLevelFromCSVOnly2(string levelTable, Action? onDone)
    {
        var rows = new SongLevelBaseCollection().LoadDataFromText(levelTable);
        Build(new LevelData(), level => level.CreateLevelFromCSVOnly2(rows), onDone);
    }

    public void CreateLevelFromCSVOnly(string noteTable, Action? onDone) =>
        Build(new LevelData(), level => level.GetAllNotesFromString(noteTable), onDone);

    public void CreateLevelFromMidiAsset(LevelData.RequestData request, Action? onDone)
    {
        var isAuto = request.configPath == LevelData.RequestData.Auto;
        var level = new LevelData { requestData = request };
        var load = (request.injectedData is not null, isAuto, SongFiles.IsLink(request.configPath)) switch
        {
            (true, true, _) => level.LoadWithInjectedDataAndAutoGenerate(),
            (true, _, true) => level.DownloadAssetWithInjectedData(),
            (true, _, _) => level.LoadWithInjectedData(),
            (_, _, true) => level.DownloadAsset(),
            (_, true, _) => level.LoadFromStreammingAsset(request.midiPath),
            _ => level.LoadFromStreammingAsset(),
        };
        StartRoutine(C_Build(level, load, onDone));
    }

    /// <summary>Queues the level once more, for a song clock that has been set back to its start.</summary>
    public void LoopGame()
    {
        CreateBoxes(levelData);
        CreateObstacles(levelData);
        CreateFinishBox(levelData);
    }

    public void CreateBoxes(LevelData level)
    {
        var offset = Tuning.OFFSET_START_ROAD;
        foreach (var box in level.ballList.Where(box => box.timeAppear > offset))
        {
            var (lane, time) = (LanePosition((int)box.location), box.timeAppear + offset);
            var (color, direction) = BoxCode.Read(box.typeBox);
            platform.RequestCreateBox(lane, lane, box.noteOrder, box.isRapid, direction, time, box.SoundName, color);
        }
    }

    public void CreateObstacles(LevelData level)
    {
        var offset = Tuning.OFFSET_START_ROAD;
        foreach (var item in level.obstacleList.Where(item => item.timeAppear > offset))
        {
            var (lane, time) = (LanePosition((int)item.location), item.timeAppear + offset);
            platform.RequestCreateObstacle(lane, lane, item.noteOrder, item.isRapid, LevelData.Direction.Dot, time, item.duration);
        }
    }

    public void CreateFinishBox(LevelData level) =>
        platform.CreateFinishBox(player.Transform.Position + RoadCoveredIn(level.endOfSongTime + Tuning.OFFSET_END_ROAD + 1f));

    /// <summary>Another way to fill a loop: every box of the level, without arrows and in random colours.</summary>
    public void CreateBallsForEndlessLoop()
    {
        foreach (var (order, box) in cacheLevelDataEndlessLoop.ballList.Index())
        {
            var place = LanePosition((int)box.location) + RoadCoveredIn(box.timeAppear);
            var time = box.timeAppear + Tuning.OFFSET_START_ROAD;
            platform.RequestCreateBox(place, place, order, box.isRapid, LevelData.Direction.Dot, time, box.SoundName, BoxColor.None);
        }
    }

    private static Vector3 RoadCoveredIn(float seconds) => new(0f, 0f, seconds * Tuning.MC_MOVE_SPEED);

    private Vector3 LanePosition(int lane) => grids[FirstLaneGrid + lane].Transform.Position;

    private void Build(LevelData level, Action<LevelData> fill, Action? onDone)
    {
        levelData = cacheLevelDataEndlessLoop = level;
        fill(level);
        Place(level, onDone);
    }

    /// <summary>For the levels whose files are fetched: the frames go on while they come.</summary>
    private IEnumerator<Wait> C_Build(LevelData level, IEnumerator<Wait> fill, Action? onDone)
    {
        levelData = cacheLevelDataEndlessLoop = level;
        yield return Wait.For(fill);
        Place(level, onDone);
    }

    private void Place(LevelData level, Action? onDone)
    {
        if (!level.HasFailed)
        {
            LoopGame();
        }

        onDone?.Invoke();
    }
}
