/*
 * Flashes and fades a set of renderers by changing nothing but their alpha. On gathers the
 * renderers, and a subclass calls Register from Start so that the theme controller can reach the
 * light. Flashes and full switches go through Switch, timed fades through Fade. Both record the
 * authored alphas first and then pass each renderer to ChangeAlpha, which sets the value or tweens
 * it.
 */
using Stagecore.Animation;
using Stagecore.Effects;
using Stagecore.Rendering;

namespace Quorvex.Gameplay;

/// <summary>A decorative light that is flashed and faded through the alpha of its renderers; its colour is the theme's.</summary>
public class LedLight : Component
{
    private const float FlashSeconds = 0.3f;
    private const float Quick = 0.01f;
    private const float Soft = 0.05f;

    // The authored alpha of each renderer.
    private readonly Dictionary<Renderer, float> spriteRenderers_dic = [], meshRenderers_dic = [], particleSystemRenderers_dic = [];

    // The three lists in the order in which every operation walks them.
    private readonly List<Renderer> renderers = [];

    public IEnumerable<SpriteRenderer> spriteRenderers => renderers.OfType<SpriteRenderer>();

    public IEnumerable<MeshRenderer> meshRenderers => renderers.OfType<MeshRenderer>();

    public IEnumerable<ParticleSystem> particleSystemRenderers => renderers.OfType<ParticleSystem>();

    public LedLightType lightType { get; private set; } = LedLightType.BottomLeft;

    /// <summary>Puts the light on an object and gives it every renderer there and below, active or not.</summary>
    public SceneObject On(SceneObject owner)
    {
        // Emptied first, so that a second call does not list a renderer twice.
        renderers.Clear();
        renderers.AddRange(owner.GetAllBelow<SpriteRenderer>());
        renderers.AddRange(owner.GetAllBelow<MeshRenderer>());
        renderers.AddRange(owner.GetAllBelow<ParticleSystem>());
        return owner.With(this);
    }

    /// <summary>Records each alpha the first time only, so a light always comes back as it was authored.</summary>
    public void KeepOriginalAlpha()
    {
        foreach (var renderer in renderers)
        {
            RecordFor(renderer).TryAdd(renderer, AlphaOf(renderer));
        }
    }

    public void SetAllToZeroAlpha() => Switch(on: false);

    public void SetAllToFullAlpha() => Switch(on: true);

    public void SetLightInstant() => StartRoutine(TurnOnOffLight());

    public void SetFadeInLight(float duration) => Fade(duration, fadesIn: true);

    public void SetFadeOutLight(float duration) => Fade(duration, fadesIn: false);

    protected void Register(LedLightType kind)
    {
        lightType = kind;
        // Without a controller the light joins no group, and no timeline entry reaches it.
        ThemeVisualController.instance?.AddLights(kind, this);
    }

    /// <summary>
    /// Looks in the same order as SetAlpha: sprite colour, then tint, then plain colour. The two
    /// must agree, or a tween would read one colour and write another.
    /// </summary>
    private static float AlphaOf(Renderer renderer) =>
        (renderer is SpriteRenderer sprite ? sprite.Color : renderer.Material.Tint ?? renderer.Material.Color).A;

    private static void SetAlpha(Renderer renderer, float alpha)
    {
        if (renderer is SpriteRenderer sprite)
        {
            sprite.Color = sprite.Color.WithAlpha(alpha);
        }
        else if (renderer.Material.Tint is { } tint)
        {
            renderer.Material.Tint = tint.WithAlpha(alpha);
        }
        else
        {
            renderer.Material.Color = renderer.Material.Color.WithAlpha(alpha);
        }
    }

    /// <summary>Without a duration the alpha is set at once.</summary>
    private static void ChangeAlpha(Renderer renderer, float alpha, float? duration)
    {
        if (duration is { } seconds)
        {
            Tween.To(renderer, alpha, seconds, AlphaOf, SetAlpha);
        }
        else
        {
            SetAlpha(renderer, alpha);
        }
    }

    private Dictionary<Renderer, float> RecordFor(Renderer renderer) => renderer switch
    {
        SpriteRenderer => spriteRenderers_dic,
        MeshRenderer => meshRenderers_dic,
        _ => particleSystemRenderers_dic,
    };

    /// <summary>
    /// Lights up at the recorded alpha, waits 0.3 seconds and goes dark, so a flash ends with the
    /// light off whatever it showed before.
    /// </summary>
    private IEnumerator<Wait> TurnOnOffLight()
    {
        Switch(on: true);
        yield return Wait.Seconds(FlashSeconds);
        Switch(on: false);
    }

    private void Switch(bool on)
    {
        // Has to run before any alpha changes, and gives each renderer the entry that the lookup
        // below needs; a missing key would throw.
        KeepOriginalAlpha();
        foreach (var renderer in renderers)
        {
            // Sprites switch at once, meshes without a tint take 0.05 seconds, and tinted meshes
            // and particles take 0.01.
            ChangeAlpha(renderer, on ? RecordFor(renderer)[renderer] : 0f, renderer switch
            {
                SpriteRenderer => null,
                MeshRenderer { Material.Tint: null } => Soft,
                _ => Quick,
            });
        }
    }

    private void Fade(float duration, bool fadesIn)
    {
        KeepOriginalAlpha();
        foreach (var renderer in renderers)
        {
            // Brings the renderer to the alpha from which the fade starts: 0 for a fade in, the
            // recorded one for a fade out. Sprites and untinted meshes jump there, tinted meshes
            // take 0.05 seconds before a fade in, and the rest take 0.01.
            ChangeAlpha(renderer, fadesIn ? 0f : RecordFor(renderer)[renderer], renderer switch
            {
                SpriteRenderer or MeshRenderer { Material.Tint: null } => null,
                MeshRenderer when fadesIn => Soft,
                _ => Quick,
            });
            // A sprite authored at 0.6 that fades out over 2 seconds thus goes from 0.6 to 0 in
            // that time.
            ChangeAlpha(renderer, fadesIn ? 1f : 0f, duration);
        }
    }
}
