namespace Duvrantel.Stage.UI;

/// <summary>A component that places its children; the renderer calls it, parents first, before drawing.</summary>
public interface ILayoutGroup
{
    void Arrange();
}
