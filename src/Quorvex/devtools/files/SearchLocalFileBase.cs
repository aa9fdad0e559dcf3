using RAvoridori.Internal;
using Stagecore.Storage;

namespace Quorvex.DevTools;

/// <summary>Finds files in the phone's shared storage, or on other platforms below the working folder.</summary>
public sealed class SearchLocalFileBase : SingletonMono<SearchLocalFileBase>
{
    /// <summary>How the names of hidden, system and other applications' folders begin.</summary>
    private static readonly string[] SkippedFolders = [".", "com.", "_", "Android"];

    private readonly List<string> filesList = [];
    private string _searchFilter = "";
    private string _rootAndroidPath = "";
    private IReadOnlyList<string> _fileExtensions = [];
    private bool isSetupAndroidVAriable;

    private string Root
    {
        get
        {
            if (!isSetupAndroidVAriable)
            {
                SetupAndroidVariables();
            }

            return IsAndroidPlatform() ? _rootAndroidPath : Directory.GetCurrentDirectory();
        }
    }

    public static bool IsAndroidPlatform() => App.Platform == Platform.Android;

    public static bool IsWindowsPlatform() => App.Platform == Platform.Other && OperatingSystem.IsWindows();

    public static bool IsMacOsPlatform() => App.Platform == Platform.Other && OperatingSystem.IsMacOS();

    public static string GetAndroidExternalFilesDir()
    {
        try
        {
            return IsAndroidPlatform() ? Directory.CreateDirectory(Device.StorageFolder).FullName : "";
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning("Error fetching native Android external storage dir: " + exception.Message);
            return Directory.GetCurrentDirectory();
        }
    }

    public static string[] BuildDirectories(string curPath) => Directory.GetDirectories(curPath);

    public void SetupAndroidVariables() => (_rootAndroidPath, isSetupAndroidVAriable) = (GetAndroidExternalFilesDir(), true);

    public bool IsTopLevelReached(string curPath) =>
        Directory.GetParent(curPath)?.FullName == (IsAndroidPlatform() ? Directory.GetParent(Root)?.FullName : null);

    public void SetSearchFilter(string searchFilter) => _searchFilter = searchFilter;

    public bool CompatibleFileExtension(string file) =>
        _fileExtensions.Count == 0 || _fileExtensions.Any(extension => file.EndsWith("." + extension, StringComparison.Ordinal));

    /// <summary>The files directly in the folder that pass the extensions and the search filter, in any letter case.</summary>
    public List<string> BuildFiles(string curPath)
    {
        var extensions = _fileExtensions.Where(extension => !string.IsNullOrEmpty(extension)).ToList();
        return
        [
            .. Directory.GetFiles(curPath)
                .Where(file => extensions.Count == 0 || extensions.Exists(extension => Contains(Path.GetExtension(file), extension)))
                .Where(file => Contains(Path.GetFileName(file), _searchFilter)),
        ];
    }

    public List<string> SearchLocalFileWithPath(string curPath, bool includeSubFolder) =>
        includeSubFolder ? [.. Tree(curPath).SelectMany(BuildFiles)] : BuildFiles(curPath);

    public List<string> SearchAllLocalFilesWithExtention(IReadOnlyList<string>? fileExtensions = null)
    {
        _fileExtensions = fileExtensions ?? [];
        return SearchLocalFileWithPath(Root, includeSubFolder: true);
    }

    /// <summary>Every file whose name matches the wildcard pattern.</summary>
    public List<string> SearchAllLocalFilesWithExtention2(string searchPattern) =>
        [.. Tree(Root).SelectMany(folder => Directory.GetFiles(folder, searchPattern))];

    /// <summary>The same in natural order, without the system's folders; one that cannot be read is logged and passed over.</summary>
    public List<string> SearchAllLocalFilesWithExtention3(string searchPattern)
    {
        filesList.Clear();
        Collect(Root, searchPattern);
        return [.. filesList.Order<string>(new AlphanumComparatorFast())];
    }

    protected override void Start() => SetupAndroidVariables();

    private static bool Contains(string text, string part) => text.Contains(part, StringComparison.OrdinalIgnoreCase);

    // A linked folder is not entered, since it may lead back to one of its own parents.
    private static IEnumerable<string> SubFolders(string folder) =>
        BuildDirectories(folder).Where(path => new DirectoryInfo(path).LinkTarget is null);

    private static IEnumerable<string> Tree(string folder) => SubFolders(folder).SelectMany(Tree).Prepend(folder);

    private void Collect(string folder, string searchPattern)
    {
        try
        {
            filesList.AddRange(Directory.GetFiles(folder, searchPattern));
            foreach (var path in SubFolders(folder))
            {
                if (!SkippedFolders.Any(start => Path.GetFileName(path).StartsWith(start, StringComparison.Ordinal)))
                {
                    Collect(path, searchPattern);
                }
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error("Get Local Files Exception: " + exception.Message);
        }
    }
}
