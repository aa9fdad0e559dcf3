namespace Stagecore.Rendering;

/// <summary>The running renderers and cameras of a runtime: all that a host needs to draw the scene.</summary>
internal sealed class Drawables
{
    public List<Renderer> Renderers { get; } = [];

    public List<Camera> Cameras { get; } = [];

    public void Add(Renderer renderer)
    {
        renderer.DrawIndex = Renderers.Count;
        Renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        (Renderers[renderer.DrawIndex], last.DrawIndex) = (last, renderer.DrawIndex);
        Renderers.RemoveAt(Renderers.Count - 1);
    }
}
