namespace Stagecore;

/// <summary>The loaded scene, and the list of those that can be loaded. A scene is a function that builds its roots.</summary>
public static class Scene
{
    /// <summary>Raised with the scene's name once its objects have been created, before they start.</summary>
    public static event Action<string> Loaded
    {
        add => World.SceneLoaded += value;
        remove => World.SceneLoaded -= value;
    }

    /// <summary>The loaded scene's name; empty before the first load.</summary>
    public static string Name => World.SceneName;

    public static IReadOnlyList<SceneObject> Roots => World.Roots;

    private static World World => Runtime.Current.World;

    /// <summary>Scenes are numbered in the order they are registered.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => World.Scenes[name] = build;

    /// <summary>Replaces the loaded scene at the start of the next frame.</summary>
    public static void Load(string name) =>
        World.RequestedScene = World.Scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <inheritdoc cref="Load(string)"/>
    public static void Load(int index) => Load(World.Scenes.GetAt(index).Key);

    /// <summary>Makes an object a root of the loaded scene, which brings its components to life.</summary>
    public static SceneObject Add(SceneObject root)
    {
        World.AddRoots(root);
        return root;
    }

    /// <summary>Lets a root outlive scene loads; a child's fate is its root's.</summary>
    public static void Keep(SceneObject root) => root.SurvivesLoads = root.IsSceneRoot;

    /// <summary>The first <typeparamref name="T"/> on an active object.</summary>
    public static T? Find<T>()
        where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>()
        where T : class => World.Roots.SelectMany(root => root.GetAllBelow<T>(activeOnly: true));

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        World.Roots.SelectMany(root => root.Tree(activeOnly: true)).FirstOrDefault(item => item.Name == name);
}
