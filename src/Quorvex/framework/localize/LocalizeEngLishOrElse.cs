using Quorvex.GameSystem;

namespace Quorvex.Framework;

/// <summary>Swaps the English variant of a screen's piece for the other one when the player reads another language.</summary>
public sealed class LocalizeEngLishOrElse : Component
{
    public SceneObject[] englishGroup { get; init; } = [];

    public SceneObject[] otherGroup { get; init; } = [];

    protected override void Start()
    {
        if (GSystem.Current.userData.language != LocalizeManager.English)
        {
            Array.ForEach(englishGroup, item => item.Active = false);
            Array.ForEach(otherGroup, item => item.Active = true);
        }
    }
}
