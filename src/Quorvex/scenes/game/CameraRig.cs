using Quorvex.Gameplay;
using Stagecore.Animation;
using Stagecore.Rendering;

namespace Quorvex.Scenes;

/// <summary>The game's camera: close to the runner before and after a song, high behind it during one.</summary>
internal static class CameraRig
{
    /// <summary>The camera's own pitch while no shop is shown; the boom makes up for it.</summary>
    private const float RestingPitch = -15f;

    private const string Boom = "Boom";
    private const string Shaker = "Boom/Shaker";

    private static readonly Shot portrait = new(new(0f, 2f, -4.5f), Pitch: 6f);
    private static readonly Shot chase = new(new(0f, 4.3f, -6.2f), Pitch: 15f);

    private static readonly AnimationClip[] clips =
    [
        Move(CameraShakeControl.StartClip, portrait, chase, 1.1f),
        Move(CameraShakeControl.PrepareClip, chase, portrait, 1.6f),
        new(
            CameraShakeControl.ShakeClip,
            Track.Position(
                Shaker, new Keyframe(0f, 0f), new(0.03f, 0.012f, -0.022f, 0.07f), new(0.09f, -0.008f, 0.01f, 0.01f), new(0.16f, 0f)),
            Track.Angles(Shaker, new Keyframe(0f, 0f), new(0.03f, 0.1f, 0f, 0.22f), new(0.09f, -0.05f, 0f, -0.12f), new(0.16f, 0f))),
    ];

    /// <returns>The rig's root, which may be moved sideways.</returns>
    public static SceneObject Build(out Camera camera, out ClipPlayer player)
    {
        var lens = new SceneObject("Main Camera").Turned(RestingPitch, 0, 0)
            .With(out camera, new Camera { IsMain = true, FieldOfView = 68f });
        var dolly = new SceneObject("Dolly").With(new ShopDolly(lens.Transform)).Containing(lens);
        var boom = new SceneObject(Boom).Containing(new SceneObject("Shaker").Containing(dolly));
        (boom.Transform.LocalPosition, boom.Transform.LocalAngles) = (portrait.Position, portrait.BoomAngles);
        return new SceneObject("CameraRig").With(out player, new ClipPlayer(clips)).Containing(boom);
    }

    // A move also ends a shake that it interrupts.
    private static AnimationClip Move(string name, Shot from, Shot to, float seconds) => new(
        name,
        Track.Position(Boom, new Keyframe(0f, from.Position), new Keyframe(seconds, to.Position, Ease.InOutCubic)),
        Track.Angles(Boom, new Keyframe(0f, from.BoomAngles), new Keyframe(seconds, to.BoomAngles, Ease.InOutCubic)),
        Track.Position(Shaker, new Keyframe(0f, 0f)),
        Track.Angles(Shaker, new Keyframe(0f, 0f)));

    /// <summary>Backs away as the camera tilts down for the shop, so that the whole runner fits above the shop's panel.</summary>
    private sealed class ShopDolly(Transform lens) : Component
    {
        private const float ShopPitch = 20f;

        protected override void LateUpdate()
        {
            var tilt = Motion.Fraction(RestingPitch, ShopPitch, lens.LocalAngles.X);
            (Transform.LocalPosition, Transform.LocalAngles) = (new Vector3(0f, 0f, -0.9f * tilt), new Vector3(-8.7f * tilt, 0f, 0f));
        }
    }

    private sealed record Shot(Vector3 Position, float Pitch)
    {
        public Vector3 BoomAngles => new(Pitch - RestingPitch, 0f, 0f);
    }
}
