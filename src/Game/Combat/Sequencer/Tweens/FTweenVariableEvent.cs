/*
 * Resolves a component and one of its members by name once, in OnInit, and turns the member into a
 * delegate that ApplyProperty calls with each tweened value. The sealed classes at the end only
 * fix the value type and its tween.
 */
using System.Linq.Expressions;
using System.Numerics;
using System.Reflection;

namespace Quellin;

/// <summary>Tweens a field or property of one of the owner's components by name; nothing happens if there is none of that type.</summary>
public abstract class FTweenVariableEvent<T, TTween> : FTweenEvent<TTween> where TTween : FTween<T>, new()
{
    private const BindingFlags AnyMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public string _className = "", _variableName = "";

    private Action<T>? write;

    protected override void OnInit()
    {
        var component = FindComponent(_className);
        // The member's type must be exactly T: an int property is not taken for a float tween. A
        // missing component or name, a property without a setter and a readonly field all end in
        // null, which makes ApplyProperty do nothing.
        write = component?.GetType().GetMember(_variableName, AnyMember).FirstOrDefault() switch
        {
            PropertyInfo { SetMethod: { } setter } property when property.PropertyType == typeof(T) =>
                setter.CreateDelegate<Action<T>>(component),
            FieldInfo { IsInitOnly: false } variable when variable.FieldType == typeof(T) => Writer(component, variable),
            _ => null,
        };
    }

    protected override void ApplyProperty(float t) => write?.Invoke(_tween.GetValue(t));

    /// <summary>
    /// Compiles the equivalent of value =&gt; component.field = value, so that reflection is paid
    /// for once and not on every update.
    /// </summary>
    private static Action<T> Writer(Component? component, FieldInfo variable)
    {
        var value = Expression.Parameter(typeof(T));
        var assign = Expression.Assign(Expression.Field(Expression.Constant(component), variable), value);
        return Expression.Lambda<Action<T>>(assign, value).Compile();
    }
}

/// <inheritdoc/>
public sealed class FTweenFloatEvent : FTweenVariableEvent<float, FTweenFloat>;

/// <inheritdoc/>
public sealed class FTweenVector2Event : FTweenVariableEvent<Vec2, FTweenVector2>;

/// <inheritdoc/>
public sealed class FTweenVector3Event : FTweenVariableEvent<Vec3, FTweenVector3>;

/// <inheritdoc/>
public sealed class FTweenVector4Event : FTweenVariableEvent<Vector4, FTweenVector4>;

/// <inheritdoc/>
public sealed class FTweenColorEvent : FTweenVariableEvent<Color, FTweenColor>;
