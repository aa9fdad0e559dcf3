/*
 * Holds seven ready-made ornament sets, three of icons and four of blades, and shows at most one.
 * Build creates them all inactive, and SetIcon and SetBlade both go through ShowOnly, so choosing
 * from one kind hides the other.
 */
using Stagecore.Rendering;
using Stagecore.UI;
using static Quorvex.Screens.Theme;

namespace Quorvex.Screens;

/// <summary>A row of ornaments that breaks up a long song list.</summary>
public sealed class DecoGroup : Component
{
    public const string Name = nameof(DecoGroup);
    public const float Height = 12 * Unit;

    public required SceneObject[] icons { get; init; }

    public required SceneObject[] blades { get; init; }

    public static SceneObject Build()
    {
        SceneObject[] icons = [Trio(Icons.Music, Pink), Trio(Icons.Star, Gold), Trio(Icons.Diamond, Cyan)];
        SceneObject[] blades = [.. new[] { BoxRed, BoxBlue, Violet, Mint }.Select(color => Trio(Icons.Blade, color))];
        return Ui.Group(Name, [.. icons, .. blades]).With(new DecoGroup { icons = icons, blades = blades });
    }

    public void SetIcon(int index) => ShowOnly(icons.ElementAtOrDefault(index));

    /// <summary>
    /// Blades are counted from 1, with 0 standing for the last: of four, index 1 gives place 0, and
    /// both 4 and 0 give place 3. Index 5 finds none.
    /// </summary>
    public void SetBlade(int index) => ShowOnly(blades.ElementAtOrDefault(index == 0 ? blades.Length - 1 : index - 1));

    private static SceneObject Trio(Texture icon, Color color) =>
        Ui.Row(Margin, Ui.Icon(icon, InkFaint), Ui.Icon(icon, color, 8 * Unit), Ui.Icon(icon, InkFaint)).AlongTop(Height - Gap)
            .Inactive();

    /// <summary>
    /// Null, from an index out of range, matches no set and so hides them all.
    /// </summary>
    private void ShowOnly(SceneObject? chosen)
    {
        foreach (var set in icons.Concat(blades))
        {
            set.Active = set == chosen;
        }
    }
}
