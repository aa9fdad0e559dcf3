/*
 * Carries the outcome of a catalogue call to the caller's callbacks: Of turns a response into a
 * record or an error text, and Answer invokes the one callback that fits, if it was given.
 */
using System.Text.Json;
using Stagecore.Storage;

namespace Corvanes.ZOR;

/// <summary>The record that a call brought, or the reason why there is none.</summary>
internal readonly record struct CallResult<T>(T? Reply, string Error = "", bool IsLoginFailure = false)
    where T : class
{
    public static CallResult<T> Of(HttpResponse response)
    {
        try
        {
            // A failed response lacks a message only after the time-out, hence the fallback text.
            return response.HasError ? new(null, response.ErrorMessage ?? "Request timeout") : new(Json.Read<T>(response.Data!));
        }
        catch (JsonException exception)
        {
            return new(null, exception.Message);
        }
    }

    public void Answer(Action<string>? onError, Action<T>? onSuccess)
    {
        if (Reply is null)
        {
            onError?.Invoke(Error);
        }
        else
        {
            onSuccess?.Invoke(Reply);
        }
    }
}
