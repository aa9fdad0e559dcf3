/*
 * Start fills the list with inactive copies, and GetPooledObject hands out the first inactive one,
 * growing the list when none is free and willGrow allows it. An object is free exactly while it is
 * inactive, so until the caller activates it, the next call may return the same one.
 */
namespace Quorvex.Framework;

/// <summary>A plain pool of copies of one template; the caller activates what it is handed.</summary>
public sealed class ObjectPoolScriptt : Component
{
    public required Func<SceneObject> pooledObject { get; init; }

    public int pooledAmount { get; init; } = 20;

    public bool willGrow { get; init; } = true;

    public List<SceneObject> pooledObjects { get; } = [];

    public SceneObject? GetPooledObject()
    {
        for (var i = 0; i < pooledObjects.Count; i++)
        {
            // A copy destroyed elsewhere is replaced in its slot, so the pool keeps its size.
            if (!pooledObjects[i].IsAlive)
            {
                pooledObjects[i] = CreateInactive();
            }

            if (!pooledObjects[i].Active)
            {
                return pooledObjects[i];
            }
        }

        if (!willGrow)
        {
            return null;
        }

        pooledObjects.Add(Scene.Add(pooledObject()));
        return pooledObjects[^1];
    }

    protected override void Start()
    {
        for (var i = 0; i < pooledAmount; i++)
        {
            pooledObjects.Add(CreateInactive());
        }
    }

    private SceneObject CreateInactive() => Scene.Add(pooledObject().Inactive());
}
