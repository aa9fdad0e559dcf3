/*
 * Builds the moving decorations behind and around the stars. Burst and Shell share the same sparks
 * and differ only in the clip: Flight turns clip time into the age of a burst, and Spread places
 * the halo and all sparks for that age. Confetti flakes each carry their own looping clip with
 * random values fixed at creation. Since no piece remembers its last position, a clip can loop or
 * start at any time.
 */
using Stagecore.Animation;
using Stagecore.Rendering;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Rays, bursts of sparks and falling confetti. Each is a clip that places its pieces from the time alone.</summary>
internal static class Fireworks
{
    private const int SparkCount = 28;
    private const float BurstSeconds = 1.5f;
    private const float RoundSeconds = 3f;
    private const float FallSeconds = 9f;

    private static readonly Color[] Colors = [Gold, Pink, Cyan, Mint];

    /// <summary>
    /// Painted on first use and then shared by all rays. The sine makes 14 whole waves in a full
    /// turn, which gives 14 beams and no seam where the angle jumps from π to -π.
    /// </summary>
    private static Texture Beams => field ??= Texture.Paint(256, 256, static uv =>
    {
        var point = (uv * 2f) - Vector2.One;
        var beam = Motion.Fraction(-0.25f, 0.25f, MathF.Sin(14f * MathF.Atan2(point.Y, point.X)));
        return Color.White.WithAlpha(beam * MathF.Pow(Motion.Fraction(1f, 0f, point.Length()), 1.3f));
    });

    public static SceneObject Rays(Color color, float size) => Ui.Icon(Beams, color, size).Named("Rays").Playing(Flourishes.Drift);

    /// <summary>Bursts once, as it appears.</summary>
    public static SceneObject Burst(Color color, float radius) => Sparks(color, radius).Playing(new("burst", Flight(0f, BurstSeconds)));

    /// <summary>Bursts again and again, at that share of each round.</summary>
    public static SceneObject Shell(Color color, float radius, float phase) =>
        Sparks(color, radius).Playing(new("shell", Flight(phase * RoundSeconds, RoundSeconds)) { Loops = true });

    /// <summary>Flutters down through its rectangle and fades on the way.</summary>
    public static SceneObject Confetti(int count) => Ui.Group("Confetti", Enumerable.Range(0, count).Select(Flake));

    private static SceneObject Sparks(Color color, float radius) =>
        Ui.Group("Sparks", Ui.Halo(color.WithAlpha(0.7f), 3 * radius)).Sized(2 * radius).With(new CanvasGroup())
            .Containing(Enumerable.Range(0, SparkCount).Select(i => Spark(color, i)));

    /// <summary>
    /// Turned by its share of the circle, so its long side lies along the way Spread sends it:
    /// spark 7 of 28 stands at 90 degrees.
    /// </summary>
    private static SceneObject Spark(Color color, int number) =>
        Ui.Group("Spark").Sized(0).Turned(0, 0, 360f * number / SparkCount)
            .With(new Image { Color = color.WithAlpha(0.1f), Gradient = new(color, Vector2.UnitX), CornerRadius = Image.Round });

    /// <summary>
    /// Age 0 is the start of a burst and 1 its end. Time before start belongs to the previous
    /// round: phase 0.95 of 3 s gives start 2.85, and time 0 then has age (0 + 3 - 2.85) / 1.5 =
    /// 0.1. Time 3 gives the same age, so the loop does not jump.
    /// </summary>
    private static Track Flight(float start, float length) => Track.Value(
        "", (shell, time) => Spread(shell, (time < start ? time + length - start : time - start) / BurstSeconds),
        Curve.Between(0f, length, length));

    private static void Spread(SceneObject shell, float age)
    {
        // Stops at 0, so a shell stays invisible from age 1 until its next round. At age 0.5 the
        // sparks have covered 0.875 of their reach, and only then does the group begin to fade.
        var left = Math.Max(0f, 1f - age);
        var reach = (1f - (left * left * left)) * shell.RectTransform.Width / 2f;
        shell.Get<CanvasGroup>()!.Alpha = Math.Min(1f, 2f * left);
        shell.Children[0].Get<Image>()!.Opacity = left * left;
        for (var i = 0; i < SparkCount; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / SparkCount);
            var distance = reach * (i % 2 == 0 ? 1f : 0.62f);
            // Child 0 is the halo, so spark i is child i + 1.
            var spark = shell.Children[i + 1].RectTransform;
            spark.AnchoredPosition = new Vector2(cos * distance, (sin * distance) - (age * age * Radius));
            spark.SizeDelta = new Vector2(Unit + (distance * left * 0.6f), Unit * 0.55f);
        }
    }

    private static SceneObject Flake(int number)
    {
        // Place captures these, so a flake repeats its own path. The whole number of turns brings
        // the sway back to zero at top and bottom.
        var (across, head, turns) = (Rng.Cosmetic.NextSingle(), Rng.Cosmetic.NextSingle(), Rng.Cosmetic.Next(3, 7));
        var fall = Track.Value("", Place, Curve.Between(0f, 1f, FallSeconds * Rng.Cosmetic.Range(0.6f, 1f)));
        return Ui.Fill(Colors[number % Colors.Length], Hairline).Sized(1.6f * Unit, Unit).Playing(new("fall", fall) { Loops = true });

        void Place(SceneObject flake, float phase)
        {
            // Starts each flake at its own height: with head 0.7, phase 0.5 gives depth 0.2.
            var depth = (phase + head) % 1f;
            var (sway, flip) = float.SinCosPi(2f * turns * depth);
            var rect = flake.RectTransform;
            rect.AnchorMin = rect.AnchorMax = new Vector2(across + (sway * 0.015f), 1f - depth);
            flake.Turned(0, 0, (across * 180f) + (depth * 540f)).Scaled(1f, 0.25f + Math.Abs(flip * 0.75f), 1f);
            flake.Get<Image>()!.Opacity = Motion.Fraction(1f, 0.55f, depth);
        }
    }
}
