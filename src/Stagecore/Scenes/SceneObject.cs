namespace Stagecore;

/// <summary>
/// A node of the scene: a name, a transform, components and children. A new object is outside the scene and none of
/// its components runs, so a template can finish its links before it is handed to <see cref="Scene.Add"/> or a parent.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool active = true;
    private bool ending;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch; its ancestors have theirs.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active != value)
            {
                active = value;
                RefreshActivity();
            }
        }
    }

    /// <summary>In the scene, and active together with all its ancestors.</summary>
    public bool IsActiveInScene { get; private set; }

    internal bool IsSceneRoot { get; set; }

    internal bool SurvivesLoads { get; set; }

    /// <summary>Rises at each change of activity, which tells the routines started before it to end.</summary>
    internal int Activation { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes an object the last child of this one. It keeps its local position, rotation and scale.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.Transform.Invalidate();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.World.DestroyLater(this);

    public void DestroyNow()
    {
        if (ending)
        {
            return;
        }

        ending = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
        {
            component.End();
        }

        foreach (var child in children.ToArray())
        {
            child.DestroyNow();
        }

        Detach();
        IsAlive = false;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => components.Remove(component);

    internal void Detach()
    {
        if (IsSceneRoot)
        {
            Runtime.Current.World.Roots.Remove(this);
        }

        Parent?.children.Remove(this);
        (Parent, IsSceneRoot, SurvivesLoads) = (null, false, false);
    }

    /// <summary>Marks the whole tree before any callback runs, so that a callback finds all that came with it.</summary>
    internal bool MarkActivity()
    {
        var shouldBe = active && !ending && (Parent?.IsActiveInScene ?? IsSceneRoot);
        if (shouldBe == IsActiveInScene)
        {
            return false;
        }

        IsActiveInScene = shouldBe;
        Activation++;
        foreach (var child in children)
        {
            child.MarkActivity();
        }

        return true;
    }

    internal void RefreshComponents()
    {
        // A callback may add or remove entries; one that is gone leaves its place to the next.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.Refresh();
            i -= i < components.Count && components[i] != component ? 1 : 0;
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();
            i -= i < children.Count && children[i] != child ? 1 : 0;
        }
    }

    private void RefreshActivity()
    {
        if (MarkActivity())
        {
            RefreshComponents();
        }
    }
}
