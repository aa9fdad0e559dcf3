namespace Stagecore.UI;

/// <summary>Calls a function in every frame to describe a developer's panel, which lies in front of every canvas.</summary>
public sealed class GuiLayer(Action<Gui> describe) : Component
{
    private readonly Gui gui = new();

    private static List<Gui> Running => Runtime.State<Statics>().Running;

    internal static bool AnyCovers(Vector2 screenPoint)
    {
        foreach (var panel in Running)
        {
            if (panel.Covers(screenPoint))
            {
                return true;
            }
        }

        return false;
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (var panel in Running)
        {
            panel.Draw(list);
        }
    }

    /// <summary>Every text of the last frame's panels, and the middle of its rectangle on the screen.</summary>
    public static IEnumerable<(string Text, Vector2 Center)> ShownTexts() => Running.SelectMany(panel => panel.Texts());

    protected override void OnEnabled() => Running.Add(gui);

    protected override void LateUpdate()
    {
        gui.Begin();
        describe(gui);
    }

    protected override void OnDisabled() => Running.Remove(gui);

    private sealed class Statics
    {
        public readonly List<Gui> Running = [];
    }
}
