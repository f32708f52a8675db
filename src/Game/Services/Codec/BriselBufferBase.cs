using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Game.Services.Codec;

/// <summary>A record in the services' binary format: fields in a fixed order, big-endian, with lengths but no tags.</summary>
public abstract class BriselBufferBase
{
    public abstract void WriteTo(BriselBufferWriter writer);

    public abstract void ReadFrom(BriselBufferReader reader);

    public virtual void BeforeEncode(BriselBufferWriter writer) { }

    public virtual void BeforeDecode(BriselBufferReader reader) { }

    public bool Encode([NotNullWhen(true)] out byte[]? bytes)
    {
        var writer = new BriselBufferWriter();
        bytes = Encode(writer) ? writer.GetBufferData() : null;
        return bytes != null;
    }

    public bool Encode(BriselBufferWriter? writer) => writer != null && Succeeds(() => writer.Write(this));

    public bool Decode(byte[]? bytes) => bytes != null && Decode(new BriselBufferReader(bytes));

    /// <summary>
    /// Input that ends exactly between two fields decodes, and leaves the later fields as they were. A record nested in this
    /// one is read in the same step, so that its failure fails the whole: the fields after it would be read out of place.
    /// </summary>
    public bool Decode(BriselBufferReader? reader) => reader != null && Succeeds(() => reader.Read(GetType(), this));

    private static bool Succeeds(Action step) => SdkGuard.Call(() =>
    {
        step();
        return true;
    }, false, "The binary codec failed:", Log.Info);
}

/// <summary>A record whose wire form is simply its public fields, in the order they are declared.</summary>
public abstract class FieldRecord : BriselBufferBase
{
    private IEnumerable<FieldInfo> Fields =>
        GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(each => each.MetadataToken);

    public override void WriteTo(BriselBufferWriter writer)
    {
        foreach (var field in Fields)
            writer.Write(field.FieldType, field.GetValue(this));
    }

    public override void ReadFrom(BriselBufferReader reader)
    {
        foreach (var field in Fields)
            field.SetValue(this, reader.Read(field.FieldType, field.GetValue(this)));
    }
}

/// <summary>A record that starts with an action code.</summary>
public abstract class ActionBufferBase(int action = 0) : BriselBufferBase
{
    private int action = action;

    public int Action => action;

    public override void BeforeEncode(BriselBufferWriter writer) => writer.Write(action);

    public override void BeforeDecode(BriselBufferReader reader) => reader.Read(ref action);
}
