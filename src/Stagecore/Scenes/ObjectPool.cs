namespace Stagecore;

/// <summary>Keeps copies of a template as its children and grows when all are in use. Deactivating a copy returns it.</summary>
public sealed class ObjectPool : Component
{
    public required Func<SceneObject> Template { get; init; }

    public int InitialSize { get; init; }

    /// <summary>The pool whose object has that name.</summary>
    public static ObjectPool? Named(string name) => Scene.FindAll<ObjectPool>().FirstOrDefault(pool => pool.SceneObject.Name == name);

    public SceneObject Take(Vector3 position)
    {
        var item = FirstFree() ?? Grow();
        item.Transform.Position = position;
        item.Active = true;
        return item;
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < InitialSize; i++)
        {
            Grow();
        }
    }

    private SceneObject? FirstFree()
    {
        var items = SceneObject.Children;
        for (var i = 0; i < items.Count; i++)
        {
            if (!items[i].Active)
            {
                return items[i];
            }
        }

        return null;
    }

    private SceneObject Grow() => SceneObject.AddChild(Template().Inactive());
}
