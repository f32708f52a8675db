namespace Engine.Ui;

/// <summary>The way from any part of an interface element to its rectangle.</summary>
public static class UiRectExtensions
{
    extension(Entity entity)
    {
        /// <summary>An entity without a rectangle gets one that fills its parent.</summary>
        public UiRect UiRect => entity.Get<UiRect>() ?? Ui.UiRect.AddFilling(entity);
    }

    extension(Component component)
    {
        public UiRect UiRect => component.Entity.UiRect;
    }
}
