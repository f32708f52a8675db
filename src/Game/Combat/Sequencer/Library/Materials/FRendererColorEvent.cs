namespace Quellin;

/// <summary>Tweens the colour of the owner's sprite, or a colour of the material of any other visual.</summary>
public sealed class FRendererColorEvent : FRendererEvent
{
    public FTweenColor _tween = new();

    private SpriteRenderer? sprite;
    private Color found;

    protected override void OnTrigger(float timeSinceTrigger)
    {
        sprite = Owner.Get<SpriteRenderer>();
        found = sprite?.Color ?? default;
    }

    protected override void OnStop()
    {
        base.OnStop();
        sprite?.Color = found;
    }

    protected override void ApplyProperty(float t)
    {
        if (sprite != null)
            sprite.Color = _tween.GetValue(t);
        else
            Overrides?.Set(_propertyName, _tween.GetValue(t));
    }
}
