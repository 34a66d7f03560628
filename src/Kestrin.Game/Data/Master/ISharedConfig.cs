namespace Kestrin.Data;

/// <summary>A component that gives a master row its look and behaviour; registered in the general settings.</summary>
public interface ISharedConfig<out IdType>
{
    IdType Id { get; }
}

public static class ISharedConfigExtensions
{
    public static T GetSharedConfig<T, IdType>(this T?[] configs, IdType id) where T : class, ISharedConfig<IdType> =>
        Array.Find(configs, config => config != null && EqualityComparer<IdType>.Default.Equals(config.Id, id))
        ?? throw new KeyNotFoundException(
            $"[{typeof(T).Name}] Id:{id} に対応するSharedConfigが登録されていません。GeneralSettingsに登録してください。");
}
