using Quorvex.GameSystem;

namespace Quorvex.Gameplay;

/// <summary>Scrolls the road's pieces towards the camera, and sends each to the far end once it is behind it.</summary>
public sealed class RunningRoadControl : Component
{
    /// <summary>The pieces; without any given, those that are marked below this object.</summary>
    public Transform[] arr { get; set; } = [];

    public Vector3 speed { get; set; }

    public Vector3 delta { get; init; } = new(0f, 0f, 340f);

    public float endZ { get; init; } = -10f;

    public float speedFactor { get; init; } = 1f;

    protected override void Start()
    {
        speed = speed with { Z = -2f * GamePlayConstant.Instance.BALL_LIGHTNING_DASH_SPEED };
        if (arr.Length == 0)
        {
            arr = [.. SceneObject.GetAllBelow<RunningElement>().Select(piece => piece.Transform)];
        }
    }

    protected override void Update()
    {
        // The game speed is 0 in every state in which the road stands still.
        var gameSpeed = GamePlay.Endless_Get_Current_GameSpeed();
        if (gameSpeed == 0f)
        {
            return;
        }

        foreach (var piece in arr)
        {
            piece.Translate(speed * (Time.Delta * speedFactor * gameSpeed));
            if (piece.Position.Z <= endZ)
            {
                piece.Translate(delta);
            }
        }
    }
}

/// <summary>Marks a piece of the scrolling road.</summary>
public sealed class RunningElement : Component;
