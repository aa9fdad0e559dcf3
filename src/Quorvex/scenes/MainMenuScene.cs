using Quorvex.GameSystem;

namespace Quorvex.Scenes;

/// <summary>The scene behind the menu's screens, and the one in which the game comes up.</summary>
public static class MainMenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject(nameof(MenuScene)).With(new MenuScene()),
        MenuBackdrop.Build(),
        MenuBackdrop.FingerTrail(),
    ];
}
