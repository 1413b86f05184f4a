using System.Buffers;

namespace Duvrantel.Stage.Scenes;

/// <summary>
/// A copy of a list to walk while the walk may change the list, in an array borrowed from the shared pool and
/// handed back on disposal: objects are shown, hidden and tapped many times a spin, and new copies would pile up.
/// </summary>
internal readonly struct BorrowedCopy<T> : IDisposable
{
    private readonly T[] _items;
    private readonly int _count;

    public BorrowedCopy(List<T> list)
    {
        _count = list.Count;
        _items = ArrayPool<T>.Shared.Rent(_count);
        list.CopyTo(_items);
    }

    public ReadOnlySpan<T> Items => _items.AsSpan(0, _count);

    public void Dispose() => ArrayPool<T>.Shared.Return(_items, clearArray: true);
}
