/*
 * Keeps the scene's roots and the list of running components, and drives their callbacks.
 * Component.Refresh reports each start and stop to SetRunning, Call walks the list, and EndFrame
 * carries out delayed destruction and closes the gaps. Start callbacks wait in a queue that is
 * emptied before each Call round and in EndFrame.
 */
using Stagecore.Rendering;

namespace Stagecore;

/// <summary>All objects of a runtime. Running components are called in the order in which they were enabled.</summary>
internal sealed class World
{
    private readonly List<Component?> running = [];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomed = new();
    private bool hasGaps;

    public event Action<string>? SceneLoaded;

    public List<SceneObject> Roots { get; } = [];

    public Contacts Contacts { get; } = new();

    public OrderedDictionary<string, Func<IEnumerable<SceneObject>>> Scenes { get; } = [];

    public Atmosphere Atmosphere { get; private set; } = new();

    public string SceneName { get; private set; } = "";

    public string? RequestedScene { get; set; }

    public void AddRoots(params ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            root.Detach();
            root.IsSceneRoot = true;
            Roots.Add(root);
            root.Transform.Invalidate();
            root.MarkActivity();
        }

        // Refreshing only after all roots are marked lets a callback in the first find the objects
        // of the last already active.
        foreach (var root in roots)
        {
            root.RefreshComponents();
        }
    }

    public void LoadRequestedScene()
    {
        if (RequestedScene is { } name)
        {
            Load(name);
        }
    }

    private void Load(string name)
    {
        // Cleared first, so that a request made while this scene loads is kept for the next call.
        RequestedScene = null;
        // FindAll returns a new list, needed because DestroyNow removes the root from Roots.
        foreach (var root in Roots.FindAll(root => !root.SurvivesLoads))
        {
            root.DestroyNow();
        }

        SceneName = name;
        Atmosphere = new Atmosphere();
        Runtime.Guard(() => AddRoots([.. Scenes[name]()]));
        Runtime.Guard(() => SceneLoaded?.Invoke(name));
    }

    public void SetRunning(Component component, bool isRunning)
    {
        if (!isRunning)
        {
            // The slot is emptied, not removed, so that a loop in Call and the other indices stay
            // valid. With A, B and C at 0, 1 and 2, stopping B leaves C at 2 until EndFrame
            // renumbers it to 1.
            running[component.RunningIndex] = null;
            hasGaps = true;
            return;
        }

        component.RunningIndex = running.Count;
        running.Add(component);
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }
    }

    /// <summary>Calls every running component; one that is enabled meanwhile waits for the next round.</summary>
    public void Call(Callback callback)
    {
        StartNewcomers();
        for (int i = 0, count = running.Count; i < count; i++)
        {
            running[i]?.Call(callback);
        }
    }

    public void DestroyLater(SceneObject item) => doomed.Enqueue(item);

    public void EndFrame()
    {
        StartNewcomers();
        // Objects doomed by a callback here go in this same loop, and a repeated entry does
        // nothing.
        while (doomed.TryDequeue(out var item))
        {
            item.DestroyNow();
        }

        if (hasGaps)
        {
            hasGaps = false;
            running.RemoveAll(static component => component is null);
            for (var i = 0; i < running.Count; i++)
            {
                running[i]!.RunningIndex = i;
            }
        }
    }

    public void DestroyEverything()
    {
        // Newest first, so that a scene's objects can still reach the managers.
        foreach (var root in Enumerable.Reverse(Roots).ToArray())
        {
            root.DestroyNow();
        }
    }

    private void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // One that stopped before its turn is dropped and queued again when next enabled;
            // HasStarted keeps one queued twice from starting twice.
            if (component is { IsRunning: true, HasStarted: false })
            {
                component.Call(Callback.Start);
            }
        }
    }
}
