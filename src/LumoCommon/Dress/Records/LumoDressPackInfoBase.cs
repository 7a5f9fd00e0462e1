using System.Collections;
using System.Reflection;

namespace LumoCommon.DressOrganization;

/// <summary>The record that is the main asset of an index or pack bundle.</summary>
public abstract class LumoDressPackInfoBase : IBundleAsset
{
    public string name = "";

    void IBundleAsset.ReadFiles(Bundle bundle) => name = bundle.Name;

    /// <summary>For the log: what the record is, and then what it holds.</summary>
    public override string ToString() => $"{PackInfoToString()}\n{ItemInfosToString()}";

    public virtual string PackInfoToString() => $"[{GetType().Name}]: " + (name == "" ? "" : $"name-[{name}]");

    public virtual string ItemInfosToString() => RecordText.Fields(this, skip: nameof(name));
}

/// <summary>An entry in one of a pack's lists.</summary>
public abstract class LumoDressItemInfoBase
{
    public string name = "";

    public override string ToString() => $"[{GetType().Name}]: {RecordText.Fields(this)}";
}

/// <summary>Writes a record's fields, in the order in which they are declared, each as its label and [value].</summary>
static class RecordText
{
    public static string Fields(object record, string? skip = null)
    {
        Stack<Type> types = [];
        for (Type? type = record.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            types.Push(type);
        IEnumerable<FieldInfo> fields = types.SelectMany(type =>
            type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .OrderBy(field => field.MetadataToken)
        );
        return string.Join(
            " ",
            fields.Where(field => field.Name != skip).Select(field => $"{field.Name}[{Value(field.GetValue(record))}]")
        );
    }

    static string Value(object? value) =>
        value switch
        {
            null => "",
            string text => text,
            byte[] bytes => Convert.ToHexString(bytes),
            IEnumerable items => string.Join(", ", items.Cast<object?>().Select(Value)),
            _ => value.ToString() ?? "",
        };
}
