namespace Duvrantel.Game.Util;

/// <summary>Base of an item drawn by weight with <see cref="RandomHelper.GetRandomList{T}"/>.</summary>
public class RandomObject
{
    private int _weight;

    public int Weight
    {
        get => _weight;
        set => _weight = value;
    }
}
