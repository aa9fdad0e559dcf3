using Quorvex.GameSystem;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The scene behind the menu's screens, and the one in which the game comes up.</summary>
public static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject(nameof(MenuScene)).With(new MenuScene()),
        new SceneObject("Main Camera").With(new Camera { IsMain = true }),
    ];
}
