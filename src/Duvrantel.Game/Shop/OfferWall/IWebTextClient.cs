namespace Duvrantel.Game.Shop.OfferWall;

/// <summary>The platform's web client: one GET of a text.</summary>
public interface IWebTextClient
{
    /// <summary>The body of a successful answer; null on an error status or a network error.</summary>
    Task<string?> GetText(string url);

    /// <summary>The body of a successful answer as bytes; null on an error status or a network error.</summary>
    Task<byte[]?> GetBytes(string url);
}
