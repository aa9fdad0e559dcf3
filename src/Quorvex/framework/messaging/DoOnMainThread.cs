namespace Corvanes.Utils;

/// <summary>Lets any thread hand work to the main thread.</summary>
public sealed class DoOnMainThread : SingletonMono<DoOnMainThread>
{
    private static Queue<Action> tasks => Runtime.State<Statics>().tasks;

    public static void QueueOnMainThread(Action task)
    {
        lock (tasks)
        {
            tasks.Enqueue(task);
        }
    }

    /// <summary>Does nothing: reaching it through the accessor makes the component exist before a thread needs it.</summary>
    public void Initial()
    {
    }

    public void HandleTasks()
    {
        while (TakeTask() is { } task)
        {
            task();
        }
    }

    protected override void Start() => Scene.Keep(SceneObject);

    protected override void Update() => HandleTasks();

    private static Action? TakeTask()
    {
        lock (tasks)
        {
            return tasks.TryDequeue(out var task) ? task : null;
        }
    }

    private sealed class Statics
    {
        public readonly Queue<Action> tasks = new();
    }
}
