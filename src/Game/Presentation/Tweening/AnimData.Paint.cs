/*
 * Paints sprites, texts and interface graphics for the colour and fade animations. CollectPainted
 * must run before Paint: it fills painted and m_oldColor, two lists that share one index, and
 * Paint then writes each colour for a given share of the way.
 */
namespace Game.Presentation.Tweening;

// Fades and colour changes.
public sealed partial class AnimData
{
    private readonly List<IColored> painted = [];
    private readonly List<Color> m_oldColor = [];

    private void CollectPainted()
    {
        if (m_animType is AnimType.UI_Color or AnimType.UI_Alpha)
        {
            Collect<UiGraphic>();

            // A mask's picture is its shape, not its look.
            if (m_isChild || m_animType == AnimType.UI_Color)
                painted.RemoveAll(static graphic => ((Component)graphic).Get<UiMask>() != null);
        }
        else
        {
            Collect<SpriteRenderer>();
            if (m_animType == AnimType.Alpha)
                Collect<TextRenderer>();
        }

        // A fade replaces only the alpha, so the colour found at the start supplies the rest.
        foreach (var each in painted)
            m_oldColor.Add(each.Color);
    }

    private void Collect<T>() where T : Component, IColored
    {
        if (m_animGameObejct is not { } target)
            return;
        if (m_isChild)
            painted.AddRange(target.GetAllInChildren<T>(includeInactive: true));
        else if (target.Get<T>() is { } own)
            painted.Add(own);
    }

    private void Paint(float share)
    {
        var fades = m_animType is AnimType.Alpha or AnimType.UI_Alpha;
        for (var i = 0; i < painted.Count; i++)
        {
            if (((Component)painted[i]).IsAlive())
            {
                // A fade from 1 to 0 at share 0.25 gives alpha 0.75; shares outside 0 to 1
                // overshoot the ends.
                painted[i].Color = fades
                    ? m_oldColor[i].WithAlpha(Maths.LerpUnclamped(m_fromFloat, m_toFloat, share))
                    : Color.LerpUnclamped(m_fromColor, m_toColor, share);
            }
            else if (m_animType != AnimType.Alpha)
            {
                // Under ExecuteUpdate this gets the animation logged and dropped, while an Alpha
                // fade skips what is gone.
                throw new InvalidOperationException("A picture being animated is gone.");
            }
        }
    }
}
