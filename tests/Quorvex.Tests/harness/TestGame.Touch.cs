using Stagecore.UI;

namespace Quorvex.Tests;

public sealed partial class TestGame
{
    /// <summary>The active objects of that name; "Card/Play" is a "Play" anywhere below a "Card".</summary>
    public IEnumerable<SceneObject> Elements(string path) =>
        path.Split('/').Aggregate<string, IEnumerable<SceneObject>>(
            Scene.Roots,
            (scopes, name) => scopes.SelectMany(scope => scope.Tree(activeOnly: true)).Where(item => item.Name == name)).Distinct();

    /// <summary>Touches the first element of that name that a finger can reach, and fails when there is none.</summary>
    public void Tap(string path)
    {
        var named = Elements(path).Where(item => item.Transform is RectTransform).ToList();
        Assert.True(named.Count > 0, $"Nothing called \"{path}\" is showing.");
        Tap(named.Find(IsReachable) ?? named[0]);
    }

    public void Tap(Component element) => Tap(element.SceneObject);

    public void Tap(SceneObject element)
    {
        Assert.True(element.IsActiveInScene, $"{element} is hidden.");
        Assert.True(IsReachable(element), $"A touch on {element} lands on {HitOn(element)?.ToString() ?? "nothing"}.");
        Host.Tap(element.RectTransform.ScreenRect.Center);
    }

    private static SceneObject? HitOn(SceneObject element) =>
        element.RectTransform.ScreenRect.Center is var point && new Rect(0, 0, Display.Width, Display.Height).Contains(point)
            ? EventSystem.HitAt(point)?.SceneObject
            : null;

    // A label is reached through its button, and a row through a control inside it.
    private static bool IsReachable(SceneObject element) =>
        HitOn(element) is { } hit && (element.Tree().Contains(hit) || element.GetAbove<HitArea>()?.SceneObject == hit);
}
