/*
 * Maps a storage kind to one of the two folder paths held by CachedApplicationPath, and throws if
 * those aren't initialized yet or the value is not a defined kind.
 */
namespace Kestrin.Data;

public enum StoragePathType
{
    Temporary = 0,
    Persistent = 1,
}

public static class StoragePathTypeExtensions
{
    public static string GetPath(this StoragePathType type)
    {
        if (!CachedApplicationPath.IsInitialized)
        {
            throw new ApplicationPathNotLoadedException("[StorageFolderType] CachedApplicationPathの初期化前にロードしようとしました。");
        }

        return type switch
        {
            StoragePathType.Persistent => CachedApplicationPath.persistentFolder!,
            StoragePathType.Temporary => CachedApplicationPath.temporaryFolder!,
            _ => throw new Exception($"Unknown path type : {type}"),
        };
    }
}
