namespace Vantle.Actions;

/// <summary>An action code with nothing after it.</summary>
public class Action : ActionBufferBase
{
    public override void WriteTo(BriselBufferWriter writer) { }

    public override void ReadFrom(BriselBufferReader reader) { }
}
