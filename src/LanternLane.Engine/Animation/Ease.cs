/*
 * Turns linear progress into eased progress. At settles the ends and the two plain curves itself,
 * then splits any other value into a family and a form. In has one formula for each family, and
 * the out and in-out forms mirror it, so the order of the enum's members is part of the
 * calculation.
 */
namespace LanternLane.Engine.Animation;

/// <summary>The usual curves. After <see cref="Step"/> they come in threes: in, out, and in-out.</summary>
public enum Ease
{
    Linear, Step,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    public static float At(this Ease ease, float t)
    {
        // The ends are exact for every curve; the formula for InExpo alone would give about 0.001
        // at 0.
        if (t <= 0 || t >= 1) return t <= 0 ? 0 : 1;
        if (ease < Ease.InSine) return ease == Ease.Linear ? t : 0;
        // InOutCubic is 10 and InSine is 2, so the form is 8 % 3 = 2 and the curve 10 - 2 = 8,
        // InCubic. OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
        int form = (ease - Ease.InSine) % 3;
        Ease curve = ease - form;
        return form switch
        {
            0 => In(curve, t),
            1 => 1 - In(curve, 1 - t),
            _ => t < 0.5f ? In(curve, 2 * t) / 2 : 1 - In(curve, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.InElastic => MathF.Pow(2, 10 * t - 10) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => t * t * Math.Abs(MathF.Cos((1 - t) * 3.5f * MathF.PI)),
    };
}
