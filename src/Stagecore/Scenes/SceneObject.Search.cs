namespace Stagecore;

public sealed partial class SceneObject
{
    /// <summary>The first component of this object that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest one on this object or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first one on this object or a descendant, active or not.</summary>
    public T? GetBelow<T>()
        where T : class => GetAllBelow<T>().FirstOrDefault();

    /// <summary>Every one on this object and its descendants, parents first.</summary>
    public IEnumerable<T> GetAllBelow<T>(bool activeOnly = false)
        where T : class => Tree(activeOnly).SelectMany(item => item.components.OfType<T>());

    /// <summary>This object and its descendants, parents first.</summary>
    public IEnumerable<SceneObject> Tree(bool activeOnly = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var item))
        {
            if (activeOnly && !item.active)
            {
                continue;
            }

            yield return item;
            for (var i = item.children.Count - 1; i >= 0; i--)
            {
                pending.Push(item.children[i]);
            }
        }
    }

    /// <summary>A descendant by its path of names, as "Hips/Spine"; the empty path is this object.</summary>
    public SceneObject? Find(string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate<string, SceneObject?>(this, (item, name) => item?.children.Find(child => child.Name == name));
}
