namespace RAvoridori.GUI;

/// <summary>Marks a screen whose scripts an authoring tool is to copy. The running game never reads it.</summary>
public sealed class CloneScript : Component
{
    public string newName { get; init; } = "";

    public string newPath { get; init; } = "Scripts/GUI";
}
