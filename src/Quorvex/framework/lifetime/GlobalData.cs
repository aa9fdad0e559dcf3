/*
 * Decides on creation which object survives, using a dictionary in the runtime's state: TryAdd
 * refuses a name already present, and that newcomer is destroyed at once.
 */
namespace Corvanes.Utils;

/// <summary>Keeps one object of each name alive across scene loads.</summary>
public sealed class GlobalData : Component
{
    private static Dictionary<string, SceneObject> cache => Runtime.State<Statics>().cache;

    protected override void OnCreated()
    {
        Scene.Keep(SceneObject);
        if (!cache.TryAdd(SceneObject.Name, SceneObject))
        {
            SceneObject.DestroyNow();
        }
    }

    private sealed class Statics
    {
        public readonly Dictionary<string, SceneObject> cache = [];
    }
}
