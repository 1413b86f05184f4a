namespace Duvrantel.Game.Framework.Panels;

/// <summary>The payload handed to a panel when it opens; panels cast it to the typed form they expect.</summary>
public class DataBase;

/// <summary>A payload holding one value.</summary>
public class DataBase<T>(T data) : DataBase
{
    public T Data { get; set; } = data;
}
