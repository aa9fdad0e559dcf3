/*
 * Fades an object's alpha along the factor that Tweener runs between 0 and 1. Each step reaches
 * OnUpdate, which blends from and to and hands the result to Apply; setting value or alpha goes
 * the same way. TweenAlpha2 overrides Apply and so reaches the parts below the object too.
 */
using Stagecore.Rendering;
using Stagecore.UI;

namespace Quorvex.Gameplay;

/// <summary>Fades the graphic, sprite or material of its own object.</summary>
public class TweenAlpha : Tweener
{
    public float from { get; set; } = 1f;

    public float to { get; set; } = 1f;

    public float value
    {
        // The order of graphic, sprite and renderer has to match the one in Apply, or a fade would
        // start from one part's alpha and change another's. With none of them it reads as 1.
        get => SceneObject.Get<Graphic>()?.Color.A
            ?? SceneObject.Get<SpriteRenderer>()?.Color.A
            ?? SceneObject.Get<Renderer>()?.Material.Color.A
            ?? 1f;
        set => Apply(value);
    }

    public float alpha
    {
        get => value;
        set => Apply(value);
    }

    /// <summary>Fades one object from its present alpha, reusing the plain tween that it may have.</summary>
    public static TweenAlpha Begin(SceneObject target, float duration, float alpha)
    {
        // A TweenAlpha2 is passed over, because it would fade the children too.
        var tween = target.Components.OfType<TweenAlpha>().FirstOrDefault(it => it is not TweenAlpha2) ?? target.Add(new TweenAlpha());
        (tween.duration, tween.from, tween.to) = (duration, tween.value, alpha);
        // Applies the first step at once: a positive duration begins at the present alpha, while
        // zero jumps to the target and ends there.
        tween.Restart();
        return tween;
    }

    public static void SetAlpha(Renderer renderer, float alpha) => renderer.Material.Color = renderer.Material.Color.WithAlpha(alpha);

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    protected static void SetColorAlpha(Component part, float alpha)
    {
        switch (part)
        {
            case Graphic graphic: graphic.Color = graphic.Color.WithAlpha(alpha); break;
            case SpriteRenderer sprite: sprite.Color = sprite.Color.WithAlpha(alpha); break;
            case Renderer renderer: SetAlpha(renderer, alpha); break;
        }
    }

    protected override void OnUpdate(float factor) => Apply(Motion.Blend(from, to, factor));

    protected virtual void Apply(float alpha)
    {
        if ((SceneObject.Get<Graphic>() ?? SceneObject.Get<SpriteRenderer>() ?? (Component?)SceneObject.Get<Renderer>()) is { } part)
        {
            SetColorAlpha(part, alpha);
        }
    }
}

/// <summary>Fades a graphic or a sprite together with those below it.</summary>
public sealed class TweenAlpha2 : TweenAlpha
{
    private const string ExemptName = "LeFade";

    public bool FindInActive { get; init; } = true;

    public static void setAlphaAnimChilren(SceneObject target, float alpha)
    {
        foreach (var sprite in target.GetAllBelow<SpriteRenderer>())
        {
            SetColorAlpha(sprite, alpha);
        }
    }

    protected override void Apply(float alpha)
    {
        base.Apply(alpha);
        // The parts below take the same alpha, not a share of their own: one at 0.3 stands at 1
        // after a fade to 1.
        if (SceneObject.Get<Graphic>() is not null)
        {
            foreach (var part in SceneObject.GetAllBelow<Component>(activeOnly: !FindInActive))
            {
                // The name exempts that one object, not what lies below it, and the sprite branch
                // has no exemption.
                if (part is Graphic or SpriteRenderer && part.SceneObject.Name != ExemptName)
                {
                    SetColorAlpha(part, alpha);
                }
            }
        }
        else if (SceneObject.Get<SpriteRenderer>() is not null)
        {
            setAlphaAnimChilren(SceneObject, alpha);
        }
    }
}
