namespace Game.Input.Arranging;

/// <summary>
/// Without a touch screen the battle buttons are only there to show keys, cool-downs and charge, so they shrink into a row at the
/// bottom right edge, out of the field. A touch, or arranging them, brings back the player's own layout.
/// </summary>
public sealed class CompactStrip : Component
{
    /// <summary>The buttons from right to left; the first is the larger.</summary>
    public List<Entity> buttons = [];

    public CustomBattleUi layout = null!;

    /// <summary>Diameters of the first button and of the others, the gap between them and their distance from the edges.</summary>
    public float firstSize = 92, size = 70, spacing = 18, margin = 20;

    /// <summary>The height that a key takes on the strip, whatever the button's size.</summary>
    public float keyHeight = 30;

    private Entity?[] keys = [];
    private Vec3[] keyScales = [];
    private bool compact;

    protected override void Started()
    {
        keys = [.. buttons.Select(static button => button.Find("Key"))];
        keyScales = [.. keys.Select(static key => key?.LocalScale ?? Vec3.One)];
    }

    protected override void LateTick()
    {
        var wanted = !Runtime.Get<TouchUse>().InUse && !CustomBattleUi.inSetup;
        if (wanted)
            Place();
        else if (compact)
            Restore();
        compact = wanted;
    }

    private void Place()
    {
        var right = margin;
        for (var i = 0; i < buttons.Count; i++)
        {
            var button = buttons[i];
            var diameter = i == 0 ? firstSize : size;
            var scale = diameter / button.UiRect.SizeDelta.X;
            var place = new Vec2(-right - diameter / 2, margin + keyHeight / 2 + diameter / 2);
            if (button.UiRect.AnchoredPosition != place)
                button.UiRect.AnchoredPosition = place;
            if (button.LocalScale.X != scale)
                button.LocalScale = new(scale, scale, 1);
            if (keys[i] is { } key && Vec3.One * (keyHeight / KeyHeight(key) / scale) is var keyScale && key.LocalScale != keyScale)
                key.LocalScale = keyScale;
            right += diameter + spacing;
        }
    }

    private void Restore()
    {
        foreach (var (i, button) in buttons.Index())
        {
            keys[i]?.LocalScale = keyScales[i];
            layout.ApplyLayout(button);
        }
    }

    private static float KeyHeight(Entity key) => Math.Max(1, key.UiRect.SizeDelta.Y);
}
