namespace PlatformBinding.Interop.Crossings;

/// <summary>An ID, record or list, as a temporary object of the library. Null crosses as zero, which destructors accept.</summary>
internal sealed class ObjectCrossing(Type type, object? value, bool filled) : Crossing
{
    private readonly NativeLayout layout = NativeLayout.Of(type);
    private nint temporary;

    public override void Enter(List<object> arguments)
    {
        if (value is not null)
        {
            temporary = layout.New();
            if (!filled)
                layout.Write(value, temporary);
        }

        arguments.Add(temporary);
    }

    public override void ReadBack()
    {
        if (filled && value is not null)
            layout.Read(temporary, value);
    }

    public override void Free() => layout.Delete(temporary);
}
