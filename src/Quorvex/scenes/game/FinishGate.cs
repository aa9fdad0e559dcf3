using Quorvex.Gameplay;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The finish box: a chequered gate that comes down the road and stands behind the runner when the song ends.</summary>
internal sealed class FinishGate : Component
{
    private const float HalfWidth = 3.1f;
    private const float Height = 4.65f;
    private const float Cell = HalfWidth / 7f;

    /// <summary>How far ahead of the runner it is at the song's last moment.</summary>
    private const float StopsAt = 9f;

    private static readonly Mesh gate = BuildGate();

    private float placedAt;

    public static SceneObject Build() =>
        new SceneObject("FinishBox").Tagged("FinishBox").With(new MeshRenderer(gate, Material.Lit(Color.White)), new FinishGate());

    protected override void Start() => placedAt = Transform.Position.Z;

    // It is placed where a runner who really moved would be a little after the end; here the road moves instead.
    protected override void LateUpdate()
    {
        var played = GamePlay.Instance.player.playerTime / GamePlay.Instance.GetMidiLength();
        Transform.Position = Transform.Position with { Z = float.Lerp(placedAt, StopsAt, played) };
    }

    private static Mesh BuildGate()
    {
        var (dark, gold) = (Color.Hex(0x1C1A2C), Color.Hex(0xFFD66B));
        var mesh =
            new MeshBuilder().Paint(dark).At(0, Height + Cell, 0).Box((2f * HalfWidth) + 0.6f, (2f * Cell) + 0.2f, 0.3f, 0.06f);
        foreach (var side in new[] { -1f, 1f })
        {
            mesh.Paint(dark).At(side * (HalfWidth + 0.15f), Height / 2f, 0).Box(0.3f, Height, 0.3f, 0.06f)
                .Neon(gold).At(side * HalfWidth, Height / 2f, -0.1f).Box(0.1f, Height, 0.14f)
                .At(0, Height + Cell + (side * (Cell + 0.1f)), -0.1f).Box(2f * HalfWidth, 0.08f, 0.16f);
        }

        mesh.Neon(Color.Hex(0xC8C6DA));
        for (var column = 0; column < 14; column++)
        {
            var (x, row) = (((column + 0.5f) * Cell) - HalfWidth, column % 2);
            mesh.At(x, Height + ((row + 0.5f) * Cell), -0.16f).Quad(Cell, Cell)
                .At(x, 0.03f, -row * Cell).Floor(Cell, Cell)
                .At(x, 0.03f, -(row + 2) * Cell).Floor(Cell, Cell);
        }

        return mesh.Build();
    }
}
