using Duvrantel.Desktop.Text;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Duvrantel.Desktop.Art;

/// <summary>Gives pictures Inter for every family they name, so art lettering never falls back to a serif.</summary>
internal sealed class InterTypefaceProvider : ITypefaceProvider
{
    public SKTypeface FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth,
        SKFontStyleSlant fontStyle) => InterTypeface.ForWeight((int)fontWeight);
}
