namespace Kestrin.Data;

/// <summary>A row of a master table, or a whole table that has no ids.</summary>
public interface IMasterData;

public interface IMasterData<out IdType> : IMasterData
{
    IdType MasterId { get; }
}

/// <summary>A row that can be shown as a picture with a name.</summary>
public interface IThumbnail
{
    Sprite? GetIcon();

    string GetName();
}
