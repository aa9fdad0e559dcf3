using LiteDB;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>One table of the embedded database. A write that the disk refuses is logged and answered with false.</summary>
public sealed class Dao<T>(ILiteCollection<T> table)
    where T : IEntity
{
    public bool Save(T entity) => Attempt(() => entity.OnGenId(table.Insert(entity).AsInt64));

    /// <summary>In the order of their keys, which is the order in which they were saved.</summary>
    public List<T> LoadAll() => [.. table.FindAll().OrderBy(entity => entity.GetId())];

    public bool Remove(long key) => Attempt(() => table.Delete(key));

    public bool RemoveAll() => Attempt(() => table.DeleteAll());

    private static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (exception is LiteException or ObjectDisposedException || exception.IsFileFailure())
        {
            Log.Error("BoxDbHelper " + exception.Message);
            return false;
        }
    }
}

/// <summary>A first-in first-out queue in memory whose entries are also the rows of a table.</summary>
public class Repository<T>(Dao<T> dao)
    where T : IEntity
{
    private readonly List<T> queue = [];

    public int Count => queue.Count;

    public void Initialize() => queue.AddRange(dao.LoadAll());

    public T[] Snapshot() => [.. queue];

    /// <summary>False when the entity is in memory only, and so lasts just for this run.</summary>
    public bool Enqueue(T entity)
    {
        queue.Add(entity);
        var isSaved = dao.Save(entity);
        if (!isSaved)
        {
            Log.Error("Request entity save failed, entity: " + entity);
        }

        return isSaved;
    }

    public T Dequeue()
    {
        var oldest = queue[0];
        Remove(oldest);
        return oldest;
    }

    public void Remove(T entity)
    {
        queue.Remove(entity);
        dao.Remove(entity.GetId());
    }

    public void Clear()
    {
        queue.Clear();
        dao.RemoveAll();
    }
}

/// <summary>The reports that wait to be sent again.</summary>
public sealed class RequestRepository(Dao<RequestEntity> dao) : Repository<RequestEntity>(dao);
