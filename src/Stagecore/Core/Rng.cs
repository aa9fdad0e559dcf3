namespace Stagecore;

/// <summary>The runtime's random numbers, for the main thread. Every range leaves out its upper end.</summary>
public static class Rng
{
    /// <summary>A separate source for looks, so that the frame rate and the particles cannot change the game's draws.</summary>
    public static Random Cosmetic => Shared.Cosmetic;

    private static Statics Shared => Runtime.State<Statics>();

    /// <summary>An empty range gives its lower end.</summary>
    public static int Range(int min, int max) => max > min ? Shared.Game.Next(min, max) : min;

    public static float Range(float min, float max) => Shared.Game.Range(min, max);

    public static float Range(this Random random, float min, float max) => min + ((max - min) * random.NextSingle());

    /// <summary>A new source seeded from this one, which another thread may own.</summary>
    public static Random Fork() => new(Shared.Game.Next());

    private sealed class Statics
    {
        public Random Game { get; } = Create();

        public Random Cosmetic { get; } = Create();

        private static Random Create() => Runtime.Current.Options.Seed is { } seed ? new Random(seed) : new Random();
    }
}
