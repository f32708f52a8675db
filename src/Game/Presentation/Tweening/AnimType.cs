/*
 * Tags the value an AnimData changes; LocalPosition, being zero, is what ValueTo gets from a table
 * without an AnimType key.
 */
namespace Game.Presentation.Tweening;

/// <summary>What an <see cref="AnimData"/> animates.</summary>
public enum AnimType
{
    LocalPosition,
    Position,
    LocalScale,
    LocalRotate,
    Rotate,
    LocalRotation,
    Rotation,
    Color,
    Alpha,
    UI_Color,
    UI_Alpha,
    UI_AnchoredPosition,
    UI_SizeDetal,
    Custom_Vector4,
    Custom_Vector3,
    Custom_Vector2,
    Custom_Float,
    Blink,
}
