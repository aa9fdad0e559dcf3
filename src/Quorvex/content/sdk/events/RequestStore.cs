/*
 * Owns the LiteDB file that keeps unsent reports between runs, and hands out the one
 * RequestRepository built on it. The first read of Repository opens the file, and a file that
 * cannot be opened or read is set aside for a new one. If that fails too, a database in memory
 * takes its place, so callers get a working queue that lasts only for this run.
 */
using LiteDB;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>The database of stored reports, opened when it is first needed: a report can fail before the facade has started.</summary>
internal sealed class RequestStore : IDisposable
{
    public const string Extension = ".litedb";

    private const string Name = "db3";
    private const string Table = "Request";

    private LiteDatabase? _db;
    private RequestRepository? repository;

    public bool IsReplaying { get; set; }

    /// <summary>
    /// Each step runs only when the one before gave null, and the result is kept, so a fallback to
    /// memory stays in force afterwards.
    /// </summary>
    public RequestRepository Repository => repository ??= TryOpenFile() ?? BeginAnew() ?? Open(":memory:");

    private static string DataFile => Utilities.GetWritablePath(Name + Extension);

    private static string JournalFile => Utilities.GetWritablePath($"{Name}-log{Extension}");

    public void Dispose()
    {
        try
        {
            _db?.Dispose();
        }
        catch (Exception exception) when (exception is LiteException || exception.IsFileFailure())
        {
            Log.Error("BoxDbHelper " + exception.Message);
        }

        _db = null;
    }

    private RequestRepository? TryOpenFile()
    {
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            return Open(DataFile);
        }
        catch (Exception exception)
        {
            // Damage shows as whichever exception the bad bytes happen to provoke.
            Log.Error("BoxDbHelper " + exception.Message);
            // Open may have assigned _db before it failed; closing it releases the file, which
            // BeginAnew is about to move.
            Dispose();
            return null;
        }
    }

    private RequestRepository? BeginAnew()
    {
        try
        {
            // The log goes with the data file, so that a new database does not start beside the
            // log of the damaged one.
            foreach (var file in new[] { DataFile, JournalFile }.Where(File.Exists))
            {
                AtomicFile.SetAside(file);
            }

            return TryOpenFile();
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return null;
        }
    }

    private RequestRepository Open(string file)
    {
        var connection = new ConnectionString { Filename = file, Collation = Collation.Binary };
        // The mapper would otherwise trim strings, and the stored JSON has to come back unchanged.
        _db = new LiteDatabase(connection, new BsonMapper { TrimWhitespace = false });
        var requests = new RequestRepository(new Dao<RequestEntity>(_db.GetCollection<RequestEntity>(Table)));
        // Reading all rows now makes damaged ones fail inside the try of TryOpenFile, not later in
        // a caller.
        requests.Initialize();
        return requests;
    }
}
