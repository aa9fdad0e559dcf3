/*
 * Gives each test its own headless host, and the helpers that build a tree of boxes, put it on a
 * canvas in the scene and check where it lands.
 */
using Stagecore.UI;

namespace Stagecore.Tests.UI;

/// <summary>A headless screen of 540 x 960 with an event system, on which a canvas unit is half a pixel.</summary>
public abstract class UiFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(270f, 480f);

    private readonly TestHost test = new();

    /// <summary>
    /// Runs before a derived class's constructor, so the host is ready when that constructor calls
    /// Show.
    /// </summary>
    protected UiFixture() => test.Add(new EventSystem());

    protected HeadlessHost Host => test.Host;

    public void Dispose()
    {
        test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Box(params ReadOnlySpan<Component> parts) => SceneObject.Rectangle("Box").With(parts);

    protected static Canvas Show(params SceneObject[] parts) => Scene.Add(Box(new Canvas()).Containing(parts)).Get<Canvas>()!;

    protected static void AssertAt(Rect expected, SceneObject item)
    {
        var actual = item.RectTransform.ScreenRect;
        // Adds the distances of both corners, so a wrong size fails as well as a wrong place.
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.01f, $"{actual}");
    }
}
