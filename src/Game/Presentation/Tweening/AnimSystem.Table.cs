/*
 * Starts an animation from a dictionary of settings instead of a long argument list. AnimParamHash
 * collects alternating keys and values, and ValueTo reads them into an AnimData and passes it to
 * Run like the other factory methods. Values are held as objects and cast only when read, so a
 * value of the wrong type fails in ValueTo, not where the table is filled.
 */
namespace Game.Presentation.Tweening;

// Animations described by a table of settings.
public sealed partial class AnimSystem
{
    /// <summary>
    /// Nothing is read from the object for a missing start: without FromV3 the start is a default
    /// Vec3. A missing Time is likewise 0, not the 0.5 that other factory methods use.
    /// </summary>
    public static AnimData ValueTo(AnimParamHash table)
    {
        var data = new AnimData
        {
            m_animType = table.Read<AnimType>(AnimParamType.AnimType),
            m_pathType = table.Read<PathType>(AnimParamType.PathType),
            m_fromV3 = table.Read<Vec3>(AnimParamType.FromV3),
            m_toV3 = table.Read<Vec3>(AnimParamType.ToV3),
            m_fromV2 = table.Read<Vec2>(AnimParamType.FromV2),
            m_toV2 = table.Read<Vec2>(AnimParamType.ToV2),
            m_fromFloat = table.Read<float>(AnimParamType.FromFloat),
            m_toFloat = table.Read<float>(AnimParamType.ToFloat),
            m_fromColor = table.Read<Color>(AnimParamType.FromColor),
            m_toColor = table.Read<Color>(AnimParamType.ToColor),
            m_v3Contral = table.Read<Vec3[]>(AnimParamType.V3Control),
            m_floatContral = table.Read<float[]>(AnimParamType.floatControl),
            m_isChild = table.Read<bool>(AnimParamType.IsIncludeChild),
            m_isLocal = table.Read<bool>(AnimParamType.IsLocal),
            m_customMethodV3 = table.Read<AnimCustomMethodVector3>(AnimParamType.CustomMethodV3),
            m_customMethodV2 = table.Read<AnimCustomMethodVector2>(AnimParamType.CustomMethodV2),
            m_customMethodFloat = table.Read<AnimCustomMethodFloat>(AnimParamType.CustomMethodFloat),
            m_space = table.Read<float>(AnimParamType.Space),
        };
        return Run(data, table.Read<Entity>(AnimParamType.GameObj), table.Read<float>(AnimParamType.Time),
            table.Read<float>(AnimParamType.DelayTime), table.Read<InterpType>(AnimParamType.InteType),
            table.Read<bool>(AnimParamType.IsIgnoreTimeScale), table.Read<RepeatType>(AnimParamType.RepeatType),
            table.Read(AnimParamType.RepeatCount, -1), table.Read<AnimCallBack>(AnimParamType.CallBack),
            table.Read<object[]>(AnimParamType.CallBackParams));
    }

    /// <summary>Settings of one animation, given as key, value, key, value.</summary>
    public sealed class AnimParamHash : Dictionary<AnimParamType, object>
    {
        public AnimParamHash(params object[] pairs) => SetData(pairs);

        public AnimParamHash SetData(params object[] pairs)
        {
            // Stops before a last key that has no value: of five items, the pairs at 0 and 2 are
            // stored and item 4 is dropped. A key given twice keeps its later value.
            for (var i = 0; i + 1 < pairs.Length; i += 2)
                this[(AnimParamType)pairs[i]] = pairs[i + 1];
            return this;
        }

        /// <summary>
        /// The cast unboxes without converting, so a float setting must be given as 1f; a boxed int
        /// 1 throws InvalidCastException.
        /// </summary>
        internal T? Read<T>(AnimParamType key, T? absent = default) => TryGetValue(key, out var value) ? (T)value : absent;
    }
}
