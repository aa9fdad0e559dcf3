namespace Stagecore.Storage;

/// <summary>One running copy's hold on its home folder. Two copies on one home would overwrite each other's progress.</summary>
public sealed class Home : IDisposable
{
    private readonly FileStream? hold;

    private Home(FileStream? hold, string? problem, string? remark = null) =>
        (this.hold, Problem, Remark) = (hold, problem, remark);

    /// <summary>Why nothing can be written there, for the player to read; the application can run all the same.</summary>
    public string? Problem { get; }

    /// <summary>What was mended on the way in, for the log.</summary>
    public string? Remark { get; }

    /// <summary>The folder named by the variable PRODUCT_HOME, else the product's own among the user's application data.</summary>
    public static string Locate(string productName)
    {
        var chosen = Environment.GetEnvironmentVariable($"{productName.ToUpperInvariant()}_HOME");
        var applicationData = Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.GetFullPath(string.IsNullOrEmpty(chosen) ? Path.Combine(applicationData, productName) : chosen);
    }

    /// <summary>Null while another copy holds the folder. The system lets go of a hold when its process dies.</summary>
    public static Home? Claim(string folder)
    {
        var path = Path.Combine(folder, ".lock");
        FileStream? hold = null;
        try
        {
            Directory.CreateDirectory(folder);
            var remark = SetAsideOddLock(path);
            hold = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            AtomicFile.RemoveLeftovers(folder);
            var probe = Path.Combine(folder, ".probe");
            AtomicFile.WriteText(probe, "writable");
            File.Delete(probe);
            return new Home(hold, null, remark);
        }
        catch (IOException) when (hold is null && FileKind.Of(path) == FileKind.Kind.File)
        {
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return new Home(hold, $"{folder} cannot be written, so progress will not be saved: {exception.Message}");
        }
    }

    public void Dispose() => hold?.Dispose();

    /// <summary>
    /// Nothing can be held on a folder, and opening a pipe waits for ever; while either stood in the way, every copy would
    /// run as if alone. The lock holds nothing of the player's, so whatever took its name is moved aside, not removed.
    /// </summary>
    private static string? SetAsideOddLock(string path)
    {
        if (FileKind.Of(path) is FileKind.Kind.Missing or FileKind.Kind.File)
        {
            return null;
        }

        try
        {
            return $"{path} was not a file, and has been set aside as {Path.GetFileName(AtomicFile.SetAside(path))}.";
        }
        catch (IOException) when (FileKind.Of(path) is FileKind.Kind.Missing or FileKind.Kind.File)
        {
            // Another copy starting at the same moment moved it first.
            return null;
        }
    }
}
