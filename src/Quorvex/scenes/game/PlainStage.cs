/*
 * Builds a stage of one flat strip, 6 wide and 200 long, centred 90 ahead so that it also reaches
 * 10 behind the origin.
 */
using Quorvex.Gameplay;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>A bare road.</summary>
internal static class PlainStage
{
    public static SceneObject Build() => new SceneObject("Stage").With(
        new EnvControl(),
        new MeshRenderer(new MeshBuilder().Paint(Color.Hex(0x202038)).At(0f, 0f, 90f).Floor(6f, 200f).Build(), Material.Unlit(Color.White)));
}
