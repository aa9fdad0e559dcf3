namespace Quorvex.Gameplay;

/// <summary>The difficulty at which a song is played.</summary>
public enum GameMode
{
    Easy,
    Normal,
    Nightmare,
}
