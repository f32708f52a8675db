/*
 * Records an entity's position, angle and scale when constructed, and writes one channel at a time
 * relative to that record. AnimationClip.Sample creates a puppet the first time a track is sampled
 * and calls Set for each curve; the dictionary it is given keeps the puppet, so repeated samples
 * start from the same rest and do not add up.
 */
namespace Engine.Animation;

/// <summary>An entity as animations see it: a resting pose, and channels that move it from there.</summary>
internal sealed class Puppet(Entity entity)
{
    private readonly UiRect? rect = entity.Get<UiRect>();
    /// <summary>
    /// The rect is looked up again because a field initializer cannot read another instance field.
    /// </summary>
    private readonly Vec2 restPlace = entity.Get<UiRect>()?.AnchoredPosition ?? entity.LocalPosition.XY;
    private readonly float restAngle = entity.LocalAngle;
    private readonly Vec3 restScale = entity.LocalScale;

    private Vec2 Place
    {
        get => rect?.AnchoredPosition ?? entity.LocalPosition.XY;
        set
        {
            if (rect != null)
                rect.AnchoredPosition = value;
            else
                entity.LocalPosition = value.WithZ(entity.LocalPosition.Z);
        }
    }

    public void Set(Channel channel, float value)
    {
        // Puppets are kept between samples, so the entity may have been destroyed since the last
        // one.
        if (!entity.IsAlive())
            return;
        switch (channel)
        {
            case Channel.X:
                // Resting at 10, a value of 3 gives 13 on each sample; Y keeps what its own
                // channel set.
                Place = Place with { X = restPlace.X + value };
                break;
            case Channel.Y:
                Place = Place with { Y = restPlace.Y + value };
                break;
            case Channel.Angle:
                entity.LocalAngle = restAngle + value;
                break;
            case Channel.Scale:
                // This overwrites X and Y together, so a ScaleX or ScaleY curve on the same track
                // only shows if it is applied afterwards.
                entity.LocalScale = (restScale * value).WithZ(restScale.Z);
                break;
            case Channel.ScaleX:
                entity.LocalScale = entity.LocalScale with { X = restScale.X * value };
                break;
            case Channel.ScaleY:
                entity.LocalScale = entity.LocalScale with { Y = restScale.Y * value };
                break;
            case Channel.Alpha when entity.Get<UiGroup>() is { } group:
                group.Alpha = value;
                break;
            case Channel.Alpha when entity.Get<IColored>() is { } colored:
                colored.Color = colored.Color.WithAlpha(value);
                break;
            case Channel.Fill:
                entity.Get<UiImage>()?.FillAmount = value;
                break;
            case Channel.Active:
                entity.Active = value >= 0.5f;
                break;
        }
    }
}
