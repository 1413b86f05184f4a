/*
 * Fetches a URL for the game's web calls; GetText and GetBytes differ only in the reader they hand
 * to Get, which turns the failures it catches into null.
 */
using Duvrantel.Game.Shop.OfferWall;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Device.OfferWall;

/// <summary>The web client: a plain HTTP GET whose body comes back as text or bytes; an error status or a network error is null.</summary>
public sealed class HttpTextClient : IWebTextClient, IDisposable
{
    private readonly HttpClient _http;

    public HttpTextClient(HttpMessageHandler? handler = null)
    {
        // A handler passed in belongs to the client from here on and is disposed with it.
        _http = handler == null ? new HttpClient() : new HttpClient(handler);
        // No request times out by itself; a pending one ends with an answer, a network error or
        // Dispose, which cancels it.
        _http.Timeout = Timeout.InfiniteTimeSpan;
    }

    public Task<string?> GetText(string url) => Get(url, content => content.ReadAsStringAsync());

    public Task<byte[]?> GetBytes(string url) => Get(url, content => content.ReadAsByteArrayAsync());

    private async Task<T?> Get<T>(string url, Func<HttpContent, Task<T>> read) where T : class
    {
        try
        {
            // The body is buffered in full here, so the read below works from memory.
            using var answer = await _http.GetAsync(url, HttpCompletionOption.ResponseContentRead).ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
                return null;
            return await read(answer.Content).ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or TaskCanceledException or UriFormatException)
        {
            Log.Info("Web request failed: " + e.Message);
            return null;
        }
    }

    public void Dispose() => _http.Dispose();
}
