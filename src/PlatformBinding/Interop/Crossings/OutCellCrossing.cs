namespace PlatformBinding.Interop.Crossings;

/// <summary>One of the library's string objects or integer cells, for it to write text or an enumeration to.</summary>
internal sealed class OutCellCrossing<T>(T empty) : OutCrossing<T>(empty)
{
    private readonly NativeLayout layout = NativeLayout.Of(typeof(T));
    private nint cell;

    public override void Enter(List<object> arguments)
    {
        cell = layout.New();
        arguments.Add(cell);
    }

    public override void ReadBack() => Value = (T)layout.ReadNew(cell);

    public override void Free()
    {
        if (cell != 0)
            layout.Delete(cell);
    }
}
