using Duvrantel.Game.Shop.OfferWall;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Device.OfferWall;

/// <summary>The web client: a plain HTTP GET whose body comes back as text; an error status or a network error is null.</summary>
public sealed class HttpTextClient : IWebTextClient, IDisposable
{
    private readonly HttpClient _http;

    public HttpTextClient(HttpMessageHandler? handler = null)
    {
        _http = handler == null ? new HttpClient() : new HttpClient(handler);
        _http.Timeout = Timeout.InfiniteTimeSpan;
    }

    public async Task<string?> GetText(string url)
    {
        try
        {
            using var answer = await _http.GetAsync(url, HttpCompletionOption.ResponseContentRead).ConfigureAwait(false);
            if (!answer.IsSuccessStatusCode)
                return null;
            return await answer.Content.ReadAsStringAsync().ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or InvalidOperationException or TaskCanceledException or UriFormatException)
        {
            Log.Info("Web request failed: " + e.Message);
            return null;
        }
    }

    public void Dispose() => _http.Dispose();
}
