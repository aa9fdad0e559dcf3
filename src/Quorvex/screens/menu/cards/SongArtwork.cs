using Stagecore.Rendering;
using Stagecore.Storage;

namespace Quorvex.Screens;

/// <summary>The shipped cover pictures, which are named after the singers. Each is read once.</summary>
public sealed class SongArtwork
{
    private const string Unknown = "UnknowSinger";
    private const int UnknownCount = 5;

    private readonly Dictionary<string, Texture?> pictures = [];

    /// <summary>The singer's picture, or else one of the stand-ins.</summary>
    public static Texture? Of(string singer, long songID) =>
        Load(singer.Replace("Original by ", "").Replace(" ", ""))
            ?? Load($"{Unknown}{(songID % UnknownCount) + 1}")
            ?? Load($"{Unknown}1");

    private static Texture? Load(string name)
    {
        var pictures = Runtime.State<SongArtwork>().pictures;
        // A null is remembered too, so a missing picture costs one look at the disk and is not
        // tried again while this state lives.
        return pictures.TryGetValue(name, out var picture) ? picture : pictures[name] = Read(name);
    }

    private static Texture? Read(string name)
    {
        // A refused path, a missing file and an unreadable one all end as null, which sends Of on
        // to its next choice; only the unreadable one is logged.
        try
        {
            return SafePath.TryJoin(Path.Combine(App.ShippedFolder, "AvatarSinger"), $"{name}.png", out var path) && File.Exists(path)
                ? Texture.Decode(File.ReadAllBytes(path))
                : null;
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFailure())
        {
            Log.Warning($"The picture of {name} cannot be read: {exception.Message}");
            return null;
        }
    }
}
