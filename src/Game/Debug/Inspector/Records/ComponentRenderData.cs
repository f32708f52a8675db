/*
 * Holds one component's name, switch state and variables as text, filled from a live component or
 * from a snapshot. The text and binary forms each have a writer and a reader that must go through
 * the same values in the same order. Only copying from a live component sets the component
 * reference.
 */
namespace SceneInspector;

/// <summary>What is shown of one component.</summary>
public sealed class ComponentRenderData
{
    public readonly List<PropertyRenderData> propertyDatas = [];

    /// <summary>Null in a snapshot.</summary>
    public Component? component;
    public string name = "";
    public bool isBehaviour, isEnabled;

    /// <summary>A variable that cannot be read is logged and ends this component's list, and no other.</summary>
    public void CopyFromComponent(Component? source)
    {
        (component, name) = (source, source?.GetType().Name ?? "null reference");
        (isBehaviour, isEnabled) = (source is not null, source?.IsEnabled ?? false);
        // Cleared before the null check, so a missing component ends up with a name and an empty
        // list.
        propertyDatas.Clear();
        if (source is null)
            return;

        // Variables added before a failure stay in the list.
        try
        {
            foreach (var member in SceneInspectorUtils.GetAllVariables(source.GetType()))
                propertyDatas.Add(PropertyRenderData.CopyFromMemberInfo(member, source));
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    /// <summary>The values keep the bars they are written with, so that what is shown is what the file holds.</summary>
    public void SaveString(SnapshotWriter writer) => writer.Block("\"Component\"", name, () =>
    {
        // The records can't be changed in place, so each is replaced by a copy: "a\nb" becomes
        // "a|b". An index is used because assigning to the list inside a foreach over it would
        // throw.
        for (var index = 0; index < propertyDatas.Count; index++)
            propertyDatas[index] = propertyDatas[index] with { value = SnapshotWriter.OneLine(propertyDatas[index].value) };

        writer.Entry("\"isBehaviour\"", isBehaviour);
        writer.Entry("\"isEnabled\"", isEnabled);
        writer.List("[Properties Count]", propertyDatas, variable =>
            writer.Block("\"Property\"", variable.name, () => writer.Entry("\"value\"", variable.value)));
    });

    /// <summary>
    /// Tuple items are evaluated left to right, so the isBehaviour line is taken before the
    /// isEnabled line. Variables are appended without clearing, which suits the new instance that
    /// NodeRenderData supplies.
    /// </summary>
    public void ReadString(StringData data) => data.ReadBlock(heading =>
    {
        (name, isBehaviour, isEnabled) = (heading, data.ReadBoolean(), data.ReadBoolean());
        data.ReadList(() => data.ReadBlock(variable => propertyDatas.Add(new(variable, data.ReadString()))));
    });

    /// <summary>
    /// No keys are written, so a field added or moved here needs the same change in ReadBinary.
    /// </summary>
    public void SaveBinary(BinaryWriter writer)
    {
        writer.Write(name);
        writer.Write(isBehaviour);
        writer.Write(isEnabled);
        writer.WriteList(propertyDatas, variable =>
        {
            writer.Write(variable.name);
            writer.Write(variable.value);
        });
    }

    public void ReadBinary(BinaryReader reader)
    {
        (name, isBehaviour, isEnabled) = (reader.ReadString(), reader.ReadBoolean(), reader.ReadBoolean());
        // Arguments are evaluated in order too: the name is read first, then the value.
        reader.ReadList(() => propertyDatas.Add(new(reader.ReadString(), reader.ReadString())));
    }
}
