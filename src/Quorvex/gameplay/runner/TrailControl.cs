using Stagecore.Effects;

namespace Quorvex.Gameplay;

/// <summary>Holds the trails of the runner's two blades.</summary>
public sealed class TrailControl : Component
{
    public required Trail trail_Left { get; init; }

    public required Trail trail_Right { get; init; }
}
