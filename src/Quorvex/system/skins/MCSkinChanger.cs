using Corvanes.Utils;
using Stagecore.Animation;

namespace Quorvex.GameSystem;

/// <summary>Shows the equipped or previewed character among its children, which are named as the shop shows them.</summary>
public sealed class MCSkinChanger() : SkinChanger(MessageKind.ShowCharacter)
{
    /// <summary>The shop row that stands in for an equipped id of 0, which is a blade's.</summary>
    private const long DefaultCharacter = 6;

    private const string Chest = "mixamorig_Hips/mixamorig_Spine/mixamorig_Spine1/mixamorig_Spine2";

    private static readonly string[] swordBones =
    [
        $"{Chest}/mixamorig_LeftShoulder/mixamorig_LeftArm/mixamorig_LeftForeArm/mixamorig_LeftHand/LeftSword",
        $"{Chest}/mixamorig_RightShoulder/mixamorig_RightArm/mixamorig_RightForeArm/mixamorig_RightHand/RightSword",
    ];

    private readonly Dictionary<string, List<(Transform Bone, Vector3 Position, Quaternion Rotation)>> skinDefaultHandTransform = [];

    /// <summary>The equipped character's animator, whichever character is being previewed.</summary>
    public Animator? GetActiveAnimator =>
        Row(null, EquippedId) is { } row ? SceneObject.Find(row.DisplayName)?.Get<Animator>() : null;

    private static long EquippedId => GSystem.instance?.userData.currentMC is { } id and not 0 ? id : DefaultCharacter;

    public void ChangeSkin(Message? message = null)
    {
        if (Row(message, EquippedId) is not { DisplayName: var skinName })
        {
            return;
        }

        ResetHandsTransformToDefault(skinName);
        foreach (var model in SceneObject.Children)
        {
            model.Active = model.Name == skinName;
        }
    }

    /// <summary>Records where each character's sword bones are now.</summary>
    public void GetHandsDefaultTranform()
    {
        foreach (var model in SceneObject.Children)
        {
            var bones = swordBones.Select(path => model.Find(path)?.Transform).OfType<Transform>();
            skinDefaultHandTransform[model.Name] = [.. bones.Select(bone => (bone, bone.LocalPosition, bone.LocalRotation))];
        }
    }

    /// <summary>Puts one character's sword bones back as they were recorded, or for an empty name everyone's.</summary>
    public void ResetHandsTransformToDefault(string skinName = "")
    {
        var skins = skinDefaultHandTransform.Where(skin => string.IsNullOrEmpty(skinName) || skin.Key == skinName);
        foreach (var (bone, position, rotation) in skins.SelectMany(skin => skin.Value))
        {
            (bone.LocalPosition, bone.LocalRotation) = (position, rotation);
        }
    }

    protected override void Show(Message? message) => ChangeSkin(message);
}
