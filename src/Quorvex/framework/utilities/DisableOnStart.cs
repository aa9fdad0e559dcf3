namespace Quorvex.Framework;

/// <summary>Switches off an object that is only there while a scene is being made.</summary>
public class DisableOnNonEditor : Component
{
    protected override void Start() => SceneObject.Active = false;
}

/// <summary>Switches off an object that the phone build does without.</summary>
public sealed class DisableOnAndroid : DisableOnNonEditor;
