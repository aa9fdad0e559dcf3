namespace Quorvex.GameSystem;

/// <summary>The game's two scenes.</summary>
public static class SceneName
{
    public const string MainMenu = "MainMenu";
    public const string MainGame = "MainGame";
}
