/*
 * Turns a field's or property's current value into display text under a readable name; an
 * exception from a getter passes to the caller.
 */
using System.Reflection;

namespace SceneInspector;

/// <summary>One variable of a component, as text.</summary>
public sealed record PropertyRenderData(string name, string value)
{
    public static PropertyRenderData CopyFromMemberInfo(MemberInfo member, Component component)
    {
        var found = (member as FieldInfo)?.GetValue(component) ?? (member as PropertyInfo)?.GetValue(component);
        // A string is a reference type, so it gets the hash code as well, while an int of 5 is
        // just "5".
        return new(SceneInspectorUtils.ToTitleCase(member.Name), found switch
        {
            null => "None",
            ValueType => $"{found}",
            _ => $"{found}(HashCode{found.GetHashCode()})",
        });
    }
}
