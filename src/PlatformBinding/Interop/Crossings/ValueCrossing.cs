namespace PlatformBinding.Interop.Crossings;

/// <summary>A number, flag, enumeration or pointer, passed by value.</summary>
internal sealed class ValueCrossing(object value) : Crossing
{
    public override void Enter(List<object> arguments) => arguments.Add(Scalars.ToNative(value));
}
