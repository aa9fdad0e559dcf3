/*
 * Obtains, stores and applies the credentials of the catalogue service. Init and Refresh are the
 * callback forms of LogIn and RenewTokens, which Get awaits directly. Both go through
 * AskForTokens, which stores the new pair and resets the request header before it returns, so a
 * call made afterwards carries the new token. The key and the tokens live in Credentials, the
 * media address in Preferences.
 */
using Stagecore.Storage;

namespace Corvanes.ZOR;

public sealed partial class GameService
{
    private const string AccessKeyName = "@Zor_Access_Key@";
    private const string TokenName = "@Zor_cached_token@";
    private const string RefreshTokenName = "@Zor_cached_refresh_token@";
    private const string MediaUrlName = "@Zor_cached_base_url@";

    public string BASE_MEDIA_URL => Preferences.GetString(MediaUrlName);

    /// <summary>
    /// LogIn stores the key only after a successful reply, so a key that was refused does not make
    /// this true.
    /// </summary>
    public bool HasAccessKey => AccessKey.Length > 0;

    private static string AccessKey => Credentials.Get(AccessKeyName);

    private static string CurrentToken => Credentials.Get(TokenName);

    private static string RefreshToken => Credentials.Get(RefreshTokenName);

    public async void Init(string accessKey, Action<string>? initError, Action<InitResponse>? initSuccess)
    {
        // An empty key ends here with a warning, and neither callback runs.
        if (string.IsNullOrEmpty(accessKey))
        {
            Log.Warning("Should not Init SDK with an empty game key");
            return;
        }

        (await LogIn(accessKey)).Answer(initError, initSuccess);
    }

    public async void Refresh(Action<string>? refreshError, Action<RefreshResponse>? refreshSuccess) =>
        (await RenewTokens()).Answer(refreshError, refreshSuccess);

    /// <summary>Earlier versions kept the key and the tokens among the preferences.</summary>
    private static void ProtectPlainCredentials()
    {
        foreach (var name in (string[])[AccessKeyName, TokenName, RefreshTokenName])
        {
            // The plain copy is deleted only once Credentials.Set has reported success; after a
            // failed write it stays and is tried again when the next GameService is constructed.
            if (Preferences.HasKey(name) && Credentials.Set(name, Preferences.GetString(name)))
            {
                Preferences.DeleteKey(name);
                Preferences.Save();
            }
        }
    }

    private async Task<CallResult<InitResponse>> LogIn(string accessKey)
    {
        var request = new InitRequest { access_key = accessKey, device_id = DeviceUniqueId };
        var result = await AskForTokens<InitResponse>(ZorApiManager.InitUrl, request, "Init");
        if (result.Reply is { } reply)
        {
            Preferences.SetString(MediaUrlName, reply.media);
            // When Get logs in again with the stored key, the two are equal and the write is
            // skipped.
            if (AccessKey != accessKey)
            {
                Credentials.Set(AccessKeyName, accessKey);
            }
        }

        return result;
    }

    private Task<CallResult<RefreshResponse>> RenewTokens() =>
        AskForTokens<RefreshResponse>(ZorApiManager.RefreshUrl, new RefreshRequest { refresh_token = RefreshToken }, "Refresh");

    /// <summary>
    /// The constraint gives access to both token fields, which InitResponse inherits. On failure,
    /// including a reply that is not valid JSON, the stored tokens and the header stay as they
    /// were.
    /// </summary>
    private async Task<CallResult<T>> AskForTokens<T>(string url, object request, string taskName)
        where T : RefreshResponse
    {
        var result = CallResult<T>.Of(await ApiHandlerCaller.AsyncCallApi(url, RestType.POST, Json.Write(request)));
        if (result.Reply is { } reply)
        {
            Credentials.Set(TokenName, reply.token);
            Credentials.Set(RefreshTokenName, reply.refresh_token);
            UseCurrentToken();
        }
        else
        {
            Log.Info($"{taskName} task throw an exception : {result.Error}");
        }

        return result;
    }

    private void UseCurrentToken()
    {
        // AddHeader keeps a value that is already there, so without clearing first the old token
        // would go on being sent. This also removes headers that others have added to
        // ApiHandlerCaller.
        ApiHandlerCaller.ClearHeader();
        ApiHandlerCaller.AddHeader("x-access-token", CurrentToken);
    }
}
