/*
 * Checks that MailtoLink.Build escapes address, subject and body separately, so text in one of
 * them cannot add a field or a header to the link.
 */
using Duvrantel.Game.Data.Bridge;

namespace Duvrantel.Tests.Device;

public sealed class MailtoLinkTests
{
    /// <summary>
    /// The address keeps its @ but has ? and = escaped, so "?cc=" stays part of the address. In the
    /// subject a line break becomes %0D%0A, and ü becomes its UTF-8 bytes, %C3%BC. Nulls give empty
    /// fields.
    /// </summary>
    [Theory]
    [InlineData("help@example.org", "Hi", "", "mailto:help@example.org?subject=Hi&body=")]
    [InlineData("help@example.org", " Feedback From Duvrantel Google[Phone 1][1.0.1]", "",
        "mailto:help@example.org?subject=%20Feedback%20From%20Duvrantel%20Google%5BPhone%201%5D%5B1.0.1%5D&body=")]
    [InlineData("help@example.org", "a&body=evil", "x?y#z", "mailto:help@example.org?subject=a%26body%3Devil&body=x%3Fy%23z")]
    [InlineData("help@example.org?cc=other@example.org", "s", "b",
        "mailto:help%40example.org%3Fcc%3Dother@example.org?subject=s&body=b")]
    [InlineData("help@example.org", "line\r\nBcc: x@example.org", "100% sure", "mailto:help@example.org?subject=line%0D%0ABcc%3A%20x%40example.org&body=100%25%20sure")]
    [InlineData("help@example.org", "Grüße", "", "mailto:help@example.org?subject=Gr%C3%BC%C3%9Fe&body=")]
    [InlineData(null, null, null, "mailto:?subject=&body=")]
    public void Each_field_is_escaped_on_its_own(string? to, string? subject, string? body, string expected)
    {
        var link = MailtoLink.Build(to, subject, body);
        Assert.Equal(expected, link);
        Assert.True(Uri.IsWellFormedUriString(link, UriKind.Absolute));
    }
}
