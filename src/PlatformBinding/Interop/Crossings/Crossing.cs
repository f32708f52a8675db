namespace PlatformBinding.Interop.Crossings;

/// <summary>The native form of one argument, for the length of one call. Nothing native exists before <see cref="Enter"/>.</summary>
internal abstract class Crossing
{
    /// <summary>False when the call would let the library run past the end of a buffer.</summary>
    public virtual bool Fits => true;

    /// <summary>Makes the native form and adds it to the export's arguments.</summary>
    public abstract void Enter(List<object> arguments);

    /// <summary>Takes what the library left in the native form.</summary>
    public virtual void ReadBack()
    {
    }

    /// <summary>Follows every <see cref="Enter"/>, also one that threw halfway.</summary>
    public virtual void Free()
    {
    }

    /// <summary>Writes an out value to the caller's variable.</summary>
    public virtual void Deliver(ref byte variable)
    {
    }
}
