namespace Stagecore.Storage;

/// <summary>One running copy's hold on its home folder. Two copies on one home would overwrite each other's progress.</summary>
public sealed class Home : IDisposable
{
    private readonly FileStream? hold;

    private Home(FileStream? hold, string? problem) => (this.hold, Problem) = (hold, problem);

    /// <summary>Why nothing can be written there, for the player to read; the application can run all the same.</summary>
    public string? Problem { get; }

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
            hold = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            AtomicFile.RemoveLeftovers(folder);
            var probe = Path.Combine(folder, ".probe");
            AtomicFile.WriteText(probe, "writable");
            File.Delete(probe);
            return new Home(hold, null);
        }
        catch (IOException) when (hold is null && File.Exists(path))
        {
            return null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return new Home(hold, $"{folder} cannot be written, so progress will not be saved: {exception.Message}");
        }
    }

    public void Dispose() => hold?.Dispose();
}
