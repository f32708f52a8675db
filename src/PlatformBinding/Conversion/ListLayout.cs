using System.Collections;

namespace PlatformBinding.Conversion;

/// <summary>A list and the library's array of the same elements. Either side is emptied before it is filled.</summary>
internal sealed class ListLayout(Type type) : NativeLayout(type, "QuarnArray" + Of(type.GenericTypeArguments[0]).Name)
{
    private readonly NativeLayout element = Of(type.GenericTypeArguments[0]);
    private readonly bool pushedByValue = type.GenericTypeArguments[0].IsPrimitive;

    protected override void ReadInto(nint native, object target)
    {
        var list = (IList)target;
        list.Clear();
        var count = (uint)Scalars.Get(typeof(uint), $"{Name}_size", native);
        var item = $"{Name}_Item";
        for (var i = 0u; i < count; i++)
            list.Add(element.ReadNew(NativeExports.Call<nint>(item, native, i)));
    }

    protected override void WriteFrom(object source, nint native)
    {
        NativeExports.Call($"{Name}_clear", native);
        var push = $"{Name}_push_back";
        foreach (var value in (IList)source)
        {
            if (pushedByValue)
                NativeExports.Call(push, native, value);
            else
                PushCopy(push, native, value);
        }
    }

    private void PushCopy(string push, nint native, object? value)
    {
        var temporary = element.New();
        try
        {
            element.Write(value, temporary);
            NativeExports.Call(push, native, temporary);
        }
        finally
        {
            element.Delete(temporary);
        }
    }
}
