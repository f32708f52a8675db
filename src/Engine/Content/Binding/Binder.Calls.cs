using System.Reflection;

namespace Engine.Content.Binding;

internal sealed partial class Binder
{
    /// <summary>
    /// Reads "$Target Component.Member argument". The member is a public method with at most one parameter, or a property
    /// to set; "Entity" stands for the target itself. With no argument written, the signal's value is passed where it fits.
    /// </summary>
    private (Value Target, AuthoredCall Call) BindCall(Type signalType, Doc doc)
    {
        if (doc.Text.Split(' ', 3) is not [['$', ..] path, var member, .. var rest] || member.Split('.') is not [var typeName, var name])
            throw doc.At.Error("expected a call such as \"$Panel PausePanel.Close\" or \"$Tip Entity.Active true\"");

        var node = FindNodes(new DocText(doc.At, path))[0];
        var type = typeName == nameof(Entity) ? typeof(Entity) : store.Types.Find(typeName, typeof(Component));
        var target = Refer(node, type ?? throw doc.At.Error($"there is no component \"{typeName}\""), doc);

        var methods = type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(method => (method.Name == name || method.Name == $"set_{name}") && !method.IsGenericMethod)
            .ToLookup(method => method.GetParameters().Length);
        if (rest is [var argument] && methods[1].FirstOrDefault() is { } taker)
            return (target, new(taker, Bind(ParameterOf(taker), new DocText(doc.At, argument))));

        var carried = signalType.GenericTypeArguments.FirstOrDefault();
        var chosen = methods[1].FirstOrDefault(method => ParameterOf(method) == carried) ?? methods[0].FirstOrDefault();
        return chosen != null && rest is []
            ? (target, new(chosen, null))
            : throw doc.At.Error($"{typeName} has no public \"{name}\" that takes these arguments");

        static Type ParameterOf(MethodInfo method) => method.GetParameters()[0].ParameterType;
    }
}
