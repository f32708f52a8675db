namespace Game.World.Wiring;

/// <summary>A tile that puts an object in the middle of its cell.</summary>
public class TemplateTile : Tile
{
    public Entity? tileTemplate;

    public override void GetTileData(TileCell cell, TileMap map, ref TileData data) =>
        data = new TileData(tileTemplate?.Get<SpriteRenderer>()?.Sprite, tileTemplate);

    public override bool StartUp(TileCell cell, TileMap map, Entity? placed)
    {
        placed?.Position += new Vec3(0.5f, 0.5f);
        return base.StartUp(cell, map, placed);
    }
}
