using System.Reflection;

namespace Kestrin.Data;

/// <summary>Binds a record's property to a column; columns run in ascending order.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CSVColumnAttribute(int order) : Attribute
{
    public int Order => order;

    /// <summary>The header text; without one the property's name is used.</summary>
    public string? Name { get; set; }
}

internal sealed record BindingProperty(PropertyInfo Property, CSVColumnAttribute CSVColumn)
{
    public static BindingProperty[] AllOf<T>() =>
    [
        .. from property in typeof(T).GetProperties()
           let column = property.GetCustomAttribute<CSVColumnAttribute>()
           where column != null
           orderby column.Order
           select new BindingProperty(property, column),
    ];

    public override string ToString() => $"({Property}, {CSVColumn})";
}
