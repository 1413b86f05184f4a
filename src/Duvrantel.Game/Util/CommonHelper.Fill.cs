using System.Collections;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Util;

/// <summary>A filled image's fill moving up to a target.</summary>
public static partial class CommonHelper
{
    /// <summary>
    /// A routine that each frame moves the image's fill the fraction <paramref name="offset"/> of the way to
    /// <paramref name="target"/>; once it is within 3 % of the target (or at or past it), the fill is set to
    /// the target and the routine calls back and ends.
    /// </summary>
    public static IEnumerator IEfillAmountUp(Image image, float target, float offset, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(image);
        var fraction = Math.Clamp(offset, 0f, 1f);
        while (image.FillAmount < target && image.FillAmount < 0.97f * target)
        {
            image.FillAmount += (target - image.FillAmount) * fraction;
            yield return null;
        }
        image.FillAmount = target;
        callback?.Invoke();
    }
}
