using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>Five stars to tap, which stand for the ratings 1 to 5.</summary>
public sealed class RatingStarGroup : Component
{
    private const int Best = 5;
    private const float StarSize = 10 * Unit;

    /// <summary>What lights up from each rating on: a glow behind the row at place 0, then the stars.</summary>
    public required IReadOnlyList<SceneObject> activeStars { get; init; }

    public int currentStarNum { get; private set; } = Best;

    public static SceneObject Build(out RatingStarGroup group)
    {
        var lit = new SceneObject[Best + 1];
        var stars = group = new RatingStarGroup { activeStars = lit };
        var row = Ui.Row(Unit, Ui.Halo(Gold.WithAlpha(0.2f), 7 * StarSize).Scaled(1f, 0.3f, 1f).Floating().As(out lit[0]));
        foreach (var number in Enumerable.Range(1, Best))
        {
            row.Containing(Ui.Star(out lit[number], StarSize).Named($"Star {number}").With(out var button, new Button()));
            button.Clicked += () => stars.OnStarClicked(number);
        }

        group.OnStarClicked(Best);
        return row.Tall(StarSize).With(group);
    }

    public void OnStarClicked(int number)
    {
        foreach (var (i, star) in activeStars.Index())
        {
            star.Active = i <= number;
        }

        currentStarNum = number;
    }
}
