using System.Reflection;

namespace Engine.Content.Binding;

/// <summary>A call written in content, waiting to be tied to one copy's signal and target.</summary>
internal sealed class AuthoredCall(MethodInfo method, Value? argument)
{
    private readonly MethodInvoker invoker = MethodInvoker.Create(method);
    private readonly bool takesValue = method.GetParameters().Length == 1;

    public void Bind(SignalBase signal, object target, Build build)
    {
        var written = argument?.Make(build);
        signal.Bindings.Add(carried =>
        {
            if (!((SceneObject)target).IsAlive())
                return;
            _ = takesValue ? invoker.Invoke(target, argument != null ? written : carried) : invoker.Invoke(target);
        });
    }
}
