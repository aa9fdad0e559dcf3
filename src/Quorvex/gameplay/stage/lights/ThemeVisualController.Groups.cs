/*
 * Keeps the registered lights in one list per kind and applies a change to a whole list at once.
 * Lights come in through AddLights, where GroupOf finds the list. The handlers and the three
 * shorthand methods all lead to HandleSwitchVisualValue, which calls the flash or fade of each
 * light. Both the timeline and the automatic mode start their changes through these methods.
 */
namespace Quorvex.Gameplay;

// The seven groups of lights, and what can be done to a whole group.
public sealed partial class ThemeVisualController
{
    public List<LedLight> topLeftLedLights { get; } = [];

    public List<LedLight> topRightLedLights { get; } = [];

    public List<LedLight> bottomLeftLights { get; } = [];

    public List<LedLight> bottomRightLights { get; } = [];

    public List<LedLight> insideWalk { get; } = [];

    public List<LedLight> outsideWalk { get; } = [];

    public List<LedLight> fogColors { get; } = [];

    /// <summary>
    /// Gathered anew at each walk, so lights that register later are included. CameraShake has no
    /// list and adds nothing.
    /// </summary>
    private IEnumerable<LedLight> AllLights => Enum.GetValues<LedLightType>().SelectMany(kind => GroupOf(kind) ?? []);

    /// <summary>
    /// The 0 is not used, since a flash has its own fixed length.
    /// </summary>
    public static void InstantLightChange(List<LedLight> group) => HandleSwitchVisualValue(VisualValue.instant, group, 0f);

    public static void FadeInLightChange(List<LedLight> group, float duration) =>
        HandleSwitchVisualValue(VisualValue.fadeIn, group, duration);

    public static void FadeOutLightChange(List<LedLight> group, float duration) =>
        HandleSwitchVisualValue(VisualValue.fadeOut, group, duration);

    /// <summary>
    /// An empty value matches no case and leaves the group as it is, so a timeline entry can change
    /// some groups and not others.
    /// </summary>
    public static void HandleSwitchVisualValue(VisualValue value, List<LedLight> group, float duration)
    {
        foreach (var light in group)
        {
            switch (value)
            {
                case VisualValue.instant: light.SetLightInstant(); break;
                case VisualValue.fadeIn: light.SetFadeInLight(duration); break;
                case VisualValue.fadeOut: light.SetFadeOutLight(duration); break;
            }
        }
    }

    /// <summary>
    /// A light of a kind without a list is dropped silently. Nothing checks for duplicates, so a
    /// light added twice would get each change twice.
    /// </summary>
    public void AddLights(LedLightType kind, LedLight light) => GroupOf(kind)?.Add(light);

    public void HandleLeftBeamTop(VisualValue value, float duration) => HandleSwitchVisualValue(value, topLeftLedLights, duration);

    public void HandleRightBeamTop(VisualValue value, float duration) => HandleSwitchVisualValue(value, topRightLedLights, duration);

    public void HandleLeftBeamBottom(VisualValue value, float duration) => HandleSwitchVisualValue(value, bottomLeftLights, duration);

    public void HandleRightBeamBottom(VisualValue value, float duration) =>
        HandleSwitchVisualValue(value, bottomRightLights, duration);

    public void HandleInsideWalkLed(VisualValue value, float duration) => HandleSwitchVisualValue(value, insideWalk, duration);

    public void HandleOutSideWalkLed(VisualValue value, float duration) => HandleSwitchVisualValue(value, outsideWalk, duration);

    public void HandleFogColor(VisualValue value, float duration) => HandleSwitchVisualValue(value, fogColors, duration);

    /// <summary>The tables carry this column, but no stage reacts to it.</summary>
    public void HandleCameraShake(VisualValue value, float duration) { }

    /// <inheritdoc cref="HandleCameraShake"/>
    public void HandleChangeSceneColor(VisualValue value, float duration) { }

    /// <summary>
    /// Option2 adds 0 to 3 to TopLeft and takes the result as not null. The four beam kinds must
    /// therefore stay next to each other in the enum, from TopLeft to BottomRight, and each needs
    /// its list here.
    /// </summary>
    private List<LedLight>? GroupOf(LedLightType kind) => kind switch
    {
        LedLightType.TopLeft => topLeftLedLights,
        LedLightType.TopRight => topRightLedLights,
        LedLightType.BottomLeft => bottomLeftLights,
        LedLightType.BottomRight => bottomRightLights,
        LedLightType.InsideWalk => insideWalk,
        LedLightType.OutSideWalk => outsideWalk,
        LedLightType.FogColor => fogColors,
        _ => null,
    };
}
