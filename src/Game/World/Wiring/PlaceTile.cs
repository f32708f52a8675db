/*
 * Holds the kind, id and bounds of a group of cells, and works out the outline's colour, icon and
 * centre from them on each read.
 */
namespace Game.World.Wiring;

/// <summary>Marks a rectangle of cells as a group of items or enemies, and says how a design tool should outline it.</summary>
public class PlaceTile : Component
{
    public bool Repeat;
    public int Num;

    private const float SelectedStrength = 0.3f;

    public enum PlaceType
    {
        None,
        ItemGroup,
        EnemyGroup,
    }

    public PlaceType PlaceType_Set { get; set; } = PlaceType.EnemyGroup;
    public string GroupId { get; set; } = "";
    public Rect BoundsInt { get; set; }

    public Color _DrawColor => PlaceType_Set switch
    {
        PlaceType.ItemGroup => Color.Green,
        PlaceType.EnemyGroup => Color.Red,
        _ => Color.Gray,
    };

    public string _DrawIconName => PlaceType_Set switch
    {
        PlaceType.ItemGroup => "Item",
        PlaceType.EnemyGroup => "Enemy",
        _ => "",
    };

    public Color SelectedFill => _DrawColor * SelectedStrength;
    /// <summary>
    /// BoundsInt counts from the parent's position, or from the origin without a parent; the
    /// entity's own position plays no part.
    /// </summary>
    public Vec3 _BoundsCenter => (Entity.Parent?.Position ?? Vec3.Zero) + BoundsInt.Center;

    public void SetBounds(Rect position, Vec3 offset)
    {
        Entity.Position = offset + position.Min;
        BoundsInt = position;
        // Drawn anew on each call, so a Num set earlier is lost.
        Num = Rng.Range(4, 6);
    }
}
