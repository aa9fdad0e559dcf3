using Corvanes.Utils;
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>Carries the stage, keeps it at its distance from the runner, and can light it from a table.</summary>
public sealed class EnvironmentHolder : SingletonMono<EnvironmentHolder>
{
    private float offsetZ;

    public SceneConfig[] sceneConfigArr { get; init; } = [];

    public Player? player { get; init; }

    public Camera? mainCamera { get; init; }

    /// <summary>An index outside the table means its first entry.</summary>
    public void SetConfigSceneIndex(int index)
    {
        if ((sceneConfigArr.ElementAtOrDefault(index) ?? sceneConfigArr.FirstOrDefault()) is not { } config)
        {
            return;
        }

        var air = Atmosphere.Current;
        air.HasFog = config.bFog;
        if (config.bFog)
        {
            (air.FogColor, air.FogStart, air.FogEnd) = (config.fogColor, config.fogStartDistance, config.fogEndDistance);
        }

        mainCamera?.BackgroundColor = config.cameraBackgroundColor;
        mainCamera?.FieldOfView = config.camerafieldOfView;
        mainCamera?.FarClip = config.cameraFarClipPlane;
        air.AmbientLight = config.ambientLight;
    }

    protected override void Start() => offsetZ = Transform.Position.Z - (player?.Transform.Position.Z ?? 0f);

    protected override void Update()
    {
        // Setting a position, even the same one, would have the whole stage work out its matrices again.
        if (player?.Transform.Position.Z + offsetZ is { } z && z != Transform.Position.Z)
        {
            Transform.Position = Transform.Position with { Z = z };
        }
    }
}

/// <summary>One way of lighting a stage.</summary>
public sealed record SceneConfig
{
    public Color ambientLight { get; init; }

    public bool bFog { get; init; }

    public Color fogColor { get; init; }

    public float fogStartDistance { get; init; }

    public float fogEndDistance { get; init; }

    public Color cameraBackgroundColor { get; init; }

    public float cameraFarClipPlane { get; init; } = 300f;

    public float camerafieldOfView { get; init; } = 90f;
}

/// <summary>A numbered tile of scenery.</summary>
public sealed class EnviromentTile : Component
{
    public int tileIndex { get; private set; }

    public void InitData(int index) => tileIndex = index;
}
