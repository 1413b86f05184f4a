using System.Numerics;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Stage.UI.Layout;

public enum SizeFit
{
    /// <summary>The size is left as it is.</summary>
    Unconstrained,
    /// <summary>The size follows the content: a layout group's children, or else a text's lettering.</summary>
    PreferredSize,
}

/// <summary>
/// Sizes its object to its content on the chosen axes, keeping the pivot in place (so a top pivot grows
/// downwards). The content is the layout group on the same object or, without one, the text on it.
/// </summary>
public sealed class ContentSizeFitter : Component, ILayoutGroup
{
    public SizeFit HorizontalFit { get; set; }
    public SizeFit VerticalFit { get; set; }

    /// <summary>With a layout group on the object the group fits first, then arranges; alone, the fitter fits here.</summary>
    public void Arrange()
    {
        if (GetComponent<LayoutGroup>() is not { Enabled: true })
            Fit();
    }

    /// <summary>Sizes the object now.</summary>
    public void Fit()
    {
        if (HorizontalFit == SizeFit.Unconstrained && VerticalFit == SizeFit.Unconstrained)
            return;
        Vector2 preferred;
        if (GetComponent<LayoutGroup>() is { Enabled: true } group)
            preferred = group.PreferredSize;
        else if (GetComponent<Text>() is { } text && Director.HasCurrent)
            preferred = Director.Current.Services.Text.Measure(text.Content, text.FontSize, text.Bold)
                + new Vector2(text.OutlineWidth * 2);
        else
            return;
        var size = Node.Size;
        if (HorizontalFit == SizeFit.PreferredSize)
            size.X = preferred.X;
        if (VerticalFit == SizeFit.PreferredSize)
            size.Y = preferred.Y;
        Node.Size = size;
    }
}
