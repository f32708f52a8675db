/*
 * Gathers an object's name, its active state, whether it has children, and one ComponentRenderData
 * per component. The data comes from a live entity, a text snapshot or a binary one, and each
 * source adds its components through NewComponent. Nothing here empties the list, so filling
 * expects an instance whose list is empty.
 */
namespace SceneInspector;

/// <summary>What is shown of one object, copied from it or read from a snapshot.</summary>
public sealed class NodeRenderData
{
    public readonly List<ComponentRenderData> componentDatas = [];
    public string gameObject_name = "";
    public bool gameObject_activeInHierarchy, gameObject_activeSelf, gameObject_nodeHasChild;

    public void CopyFrom(Entity entity)
    {
        (gameObject_name, gameObject_nodeHasChild) = (entity.Name, entity.Children.Count > 0);
        (gameObject_activeInHierarchy, gameObject_activeSelf) = (entity.ActiveInHierarchy, entity.Active);

        // Over a copy: reading a variable may add a component.
        foreach (var component in entity.Components.ToArray())
            NewComponent().CopyFromComponent(component);
    }

    /// <summary>
    /// The name isn't among these lines; SceneNode, for one, writes it itself as the heading.
    /// </summary>
    public void SaveString(SnapshotWriter writer)
    {
        writer.Entry("\"activeInHierarchy\"", gameObject_activeInHierarchy);
        writer.Entry("\"activeSelf\"", gameObject_activeSelf);
        writer.Entry("\"nodeHasChild\"", gameObject_nodeHasChild);
        writer.List("[Compoents Count]", componentDatas, component => component.SaveString(writer));
    }

    /// <summary>
    /// The three flags are read in the order SaveString writes them, since the reader doesn't check
    /// keys.
    /// </summary>
    public void ReadString(StringData data)
    {
        (gameObject_activeInHierarchy, gameObject_activeSelf) = (data.ReadBoolean(), data.ReadBoolean());
        gameObject_nodeHasChild = data.ReadBoolean();
        data.ReadList(() => NewComponent().ReadString(data));
    }

    /// <summary>
    /// Unlike the text form, this one includes the name, and ReadBinary takes it back first.
    /// </summary>
    public void SaveBinary(BinaryWriter writer)
    {
        writer.Write(gameObject_name);
        writer.Write(gameObject_activeInHierarchy);
        writer.Write(gameObject_activeSelf);
        writer.Write(gameObject_nodeHasChild);
        writer.WriteList(componentDatas, component => component.SaveBinary(writer));
    }

    public void ReadBinary(BinaryReader reader)
    {
        (gameObject_name, gameObject_activeInHierarchy) = (reader.ReadString(), reader.ReadBoolean());
        (gameObject_activeSelf, gameObject_nodeHasChild) = (reader.ReadBoolean(), reader.ReadBoolean());
        reader.ReadList(() => NewComponent().ReadBinary(reader));
    }

    /// <summary>
    /// The entry joins the list before it is filled, so a read that throws midway leaves a partly
    /// filled component behind.
    /// </summary>
    private ComponentRenderData NewComponent()
    {
        componentDatas.Add(new ComponentRenderData());
        return componentDatas[^1];
    }
}
