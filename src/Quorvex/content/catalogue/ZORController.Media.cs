/*
 * Finds a song's media file by asking the catalogue for the song and picking the content of the
 * wanted type. A file already on disk is answered at once, and a missing one is downloaded. When
 * the lookup or the reading fails, the name last recorded for that song and type leads to a local
 * copy instead. MediaFetch carries the caller's callbacks through each of these ways out.
 */
using Quorvex.Framework;
using Stagecore.Net;
using Stagecore.Storage;

namespace Corvanes.ZOR;

public sealed partial class ZORController
{
    public static string GetLinkBackUp(string contentLink) =>
        $"{CatalogueSettings.BackupMediaUrl}/melodrift/production/media/{contentLink}";

    /// <summary>Gives a song's file from the cache or the media server. Without a file list, the last known copy will do.</summary>
    public async void GetFileByFileType(
        FileTypeEnum fileTypeEnum,
        string songId,
        Action<string>? onGetFileFail,
        Action<DownloadInfo>? onGetFileSuccess,
        Action<float>? onProgress)
    {
        var fetch =
            new MediaFetch(LogService, GetFileTypeResponse(fileTypeEnum), songId, onGetFileFail, onGetFileSuccess, onProgress);
        var response = await _gameService.ApiHandlerCaller.AsyncCallApi(ZorApiManager.SongUrl(songId), RestType.GET);
        DownloadInfo copy;
        try
        {
            var link = FindContent(response, fetch).content_url;
            // The name is what follows the last slash: "a/b/song.bin" gives "song.bin". Without a
            // slash, LastIndexOf gives -1 and the whole link is the name.
            var (url, fileName) = (_gameService.BASE_MEDIA_URL + link, link[(link.LastIndexOf('/') + 1)..]);
            var path = GetSavablePathFileType(fileTypeEnum, fileName);
            // An empty path means the name can't be saved; throwing sends the call to the fallback
            // below.
            if (path.Length == 0)
            {
                throw new InvalidDataException($"'{Addresses.Named(url)}' names no file that can be saved");
            }

            // Recorded on each successful lookup, since the fallback knows a file only by this
            // name.
            _cacheSongService.SetSongIDTypeLocalPath(fileTypeEnum, songId, fileName);
            if (!File.Exists(path))
            {
                fetch.Download(url, path, GetLinkBackUp(link));
                return;
            }

            copy = new DownloadInfo(SizeLimits.ReadFile(path), path, url);
        }
        catch (Exception failure) when (failure is InvalidDataException || failure.IsFileFailure())
        {
            var cause = $"{failure.GetType()} : {failure.Message}";
            Log.Info($"Found an Exception when downloading a file at : {cause}, processing to get at local".ToColor(Color.Red));
            var recorded = _cacheSongService.GetLocalPAthByFileTypeAndSongId(fileTypeEnum, songId);
            fetch.FallBackTo(GetSavablePathFileType(fileTypeEnum, recorded), failure.Message);
            return;
        }

        // Stands outside the try, so that an exception from answering isn't taken for a failed
        // read and answered again by the fallback.
        fetch.AnswerWith(copy);
    }

    /// <summary>
    /// The arms run in order, so only a response with data and no error is parsed. Each failure
    /// throws InvalidDataException, which the caller's filter catches.
    /// </summary>
    private static Content FindContent(HttpResponse response, MediaFetch fetch) => response switch
    {
        { HasError: true } => throw new InvalidDataException($"Problem when calling API with error : {response.ErrorMessage}"),
        { Data: null or "" } =>
            throw new InvalidDataException("Json return should not be null or empty , Please double check API params"),
        _ when Json.TryRead<SingleSongResponse>(response.Data, out var song) =>
            song.contents.FirstOrDefault(content => content is not null && fetch.FileType.Contains(TypeWord(content)))
            ?? throw new InvalidDataException($"Can not find {fetch.FileType} content for songId = {fetch.SongId}"),
        _ => throw new InvalidDataException("Error with parsing json "),
    };

    /// <summary>
    /// A type such as "Blueprint" becomes "bin", and "MP3" becomes "mp3", ready for the
    /// case-sensitive Contains above.
    /// </summary>
    private static string TypeWord(Content content) =>
        content.file_type.Contains("blueprint", StringComparison.OrdinalIgnoreCase) ? "bin" : content.file_type.ToLowerInvariant();
}
