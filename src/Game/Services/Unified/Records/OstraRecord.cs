using System.Collections;
using System.Reflection;

namespace Ostra;

/// <summary>The name under which a property appears in debug text, where that is not its own in lower camel case.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PrintedAsAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>A record of the unified layer. Its debug text lists its fields in order, with credentials masked.</summary>
public abstract class OstraRecord
{
    public override string ToString() => $"{{\n{Lines(GetType())}}}";

    protected string Lines(Type declaredBy)
    {
        const BindingFlags own = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var properties = declaredBy.GetProperties(own).Select(property => Line(
            property.GetCustomAttribute<PrintedAsAttribute>()?.Name ?? char.ToLowerInvariant(property.Name[0]) + property.Name[1..],
            property.GetValue(this)));
        return string.Concat(properties.Concat(declaredBy.GetFields(own).Select(each => Line(each.Name, each.GetValue(this)))));
    }

    private static string Line(string name, object? value) => value switch
    {
        IList items => $" {name}:,\n{string.Concat(items.Cast<object>().Select(item => $"[\n{item}\n],\n"))}",
        string { Length: > 0 } when SdkGuard.IsSecret(name) => $" {name}:***,\n",
        string text => $" {name}:{SdkGuard.Mask(text)},\n",
        _ => $" {name}:{value},\n",
    };
}

/// <summary>What every result says: which operation answered, and how it went.</summary>
public class OstraBaseResult : OstraRecord
{
    public int MethodId { get; set; }
    public int RetCode { get; set; }
    public string? RetMsg { get; set; }
    public int ThirdCode { get; set; }
    public string? ThirdMsg { get; set; }
    public string? ExtraJson { get; set; }

    protected string BaseText => $"{{\n{Lines(typeof(OstraBaseResult))}}}";

    public override string ToString() => GetType() == typeof(OstraBaseResult) ? BaseText : $"{{\n base:{BaseText},\n{Lines(GetType())}}}";
}
