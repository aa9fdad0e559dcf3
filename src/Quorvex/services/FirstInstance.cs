namespace Quorvex.Services;

/// <summary>A service that a scene places. The first one is the instance, and a later one removes itself.</summary>
public abstract class FirstInstance<T> : Component
    where T : FirstInstance<T>
{
    public static T? instance => Runtime.State<Statics>().first is { IsAlive: true } first ? first : null;

    /// <summary>For callers that take the service for granted; where they are wrong, the log says so before they trip.</summary>
    protected static T InstanceOrComplain(string error)
    {
        if (instance is null)
        {
            Log.Error(error);
        }

        return instance!;
    }

    protected override void OnCreated()
    {
        if (instance is null)
        {
            Runtime.State<Statics>().first = (T)this;
        }
        else
        {
            Remove();
        }
    }

    private sealed class Statics
    {
        public T? first;
    }
}
