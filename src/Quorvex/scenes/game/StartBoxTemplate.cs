/*
 * Builds the opening box with its arrow, glow and tutorial swipe, and scripts its flight to the
 * runner. Build leaves the box inactive under an active StartBox object, whose OpeningCut
 * component runs the sequence. That routine follows playerState: leaving None shows the box,
 * leaving Prepare sends it off, and its arrival sets off the hit.
 */
using Quorvex.Gameplay;
using Stagecore.Animation;
using Stagecore.Effects;
using Stagecore.Rendering;
using Direction = Quorvex.Gameplay.LevelData.Direction;

namespace Quorvex.Scenes;

/// <summary>The start box. It waits beside the runner, and once the run begins it flies in to be the first cut.</summary>
internal static class StartBoxTemplate
{
    /// <summary>
    /// Looks, light, explosion and ground glow all take this colour, so they change together.
    /// </summary>
    private const BoxColor Colour = BoxColor.Red;

    /// <summary>
    /// A chevron with its tip at x = -0.12, facing the way the clip below moves it, from 0.35 to
    /// -0.35.
    /// </summary>
    private static readonly Mesh pointer = new MeshBuilder()
        .Extrude(
            [new(-0.12f, 0f), new(0.04f, -0.16f), new(0.12f, -0.16f), new(-0.02f, 0f), new(0.12f, 0.16f), new(0.04f, 0.16f)], 0.02f)
        .Build();

    /// <summary>
    /// Build hangs it 1.1 below a box at height 1.15, which leaves it 0.05 above the start box's
    /// origin.
    /// </summary>
    private static readonly Mesh pool = new MeshBuilder().Paint(Colour.Neon().WithAlpha(0.6f)).Floor(2.4f, 2.4f).Build();

    // The indicator is shown turned about, so its left is the player's right.
    private static readonly AnimatorController pointing = new(new AnimatorLayer([new AnimatorState(new AnimationClip(
        BallStart.IndicatorState,
        Track.Position("Pointer", new Keyframe(0f, 0.35f, 0f, 0f), new(0.7f, -0.35f, 0f, 0f), new(1.2f, -0.35f, 0f, 0f)),
        Track.Scale("Pointer", new Keyframe(0f, 0f), new(0.2f, 1f), new(0.6f, 1f), new(0.8f, 0f)))
    {
        // The scale is back at 0 by 0.8 s while the position track runs to 1.2 s, so the pointer
        // jumps back unseen after a pause of 0.4 s.
        Loops = true,
    })]));

    private static readonly AnimationClip swipe = new(
        "Swipe",
        Track.Position("", new Keyframe(0f, -0.7f, 0f, 0.5f), new(0.35f, 0.7f, 0f, 0.5f), new(1.2f, 0.7f, 0f, 0.5f)),
        Track.Value(
            "",
            static (item, alpha) => item.Get<Trail>()!.HeadColor = Color.White.WithAlpha(alpha),
            new((0f, 0f), (0.1f, 0f), (0.2f, 1f), (0.7f, 0f))))
    {
        // The head is transparent from 0.7 s to the end at 1.2 s and the trail lives 0.25 s, so no
        // streak is drawn across when the swipe starts over.
        Loops = true,
    };

    public static SceneObject Build(GamePlay gamePlay)
    {
        var box = new SceneObject("BallStart").Inactive().At(-1.45f, 1.15f, 2.4f).Containing(
            BoxModels.Look(Colour, Direction.Left).As(out var arrowBox),
            BoxModels.Look(Colour, Direction.Dot).As(out var squareBox),
            BoxEffects.LightColumn(Colour, out var light),
            BoxEffects.Explosion(Colour, out var explosion).Turned(0, 0, -90),
            new SceneObject("Reflection").As(out var reflection).At(0, -1.1f, BoxModels.Lead)
                .With(new MeshRenderer(pool, RoadMaterials.Current.Spark)),
            new SceneObject("Indicator").Inactive().At(0, 0.75f, BoxModels.Lead).With(out var indicator, new Animator(pointing))
                .Containing(new SceneObject("Pointer").With(new MeshRenderer(pointer, Material.Unlit(Color.White)))),
            new SceneObject("Tutorial").As(out var tutorial).With(
                new Trail(Material.Additive(Color.White, Glows.Band)) { Width = 0.2f, Lifetime = 0.25f },
                new ClipPlayer(swipe) { AutoPlay = swipe.Name }));
        var ball = box.Add(new BallStart
        {
            arrowBox = arrowBox,
            squareBox = squareBox,
            hitEffect = explosion.SceneObject.Add(new ParticleSystem(new ParticleSettings(), RoadMaterials.Current.Spark)),
            rayCastCollider = box.Add(
                new Collider { Shape = new Bounds(Vector3.UnitZ * BoxModels.Lead, new Vector3(BoxModels.Size)) }),
            reflectObject = reflection,
            lightColEffect = light,
            indicator = indicator,
            tutorialAnimation = tutorial,
            gameplay = gamePlay,
        });
        return new SceneObject("StartBox").With(new OpeningCut(ball, gamePlay.player)).Containing(box);
    }

    private sealed class OpeningCut(BallStart ball, Player player) : Component
    {
        // Long enough for the runner to have turned to the road.
        private const float Approach = 0.55f;
        private const float SwingLead = 0.1f;

        protected override void Start() => StartRoutine(Steps());

        private IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => player.playerState != Player.PlayerState.None);
            ball.SceneObject.Active = true;
            yield return Wait.Until(() => player.playerState != Player.PlayerState.Prepare);

            // The start is fixed once, but the goal is worked out again at each step, so the box
            // still meets a runner who moves.
            var start = ball.Transform.Position;
            void Chase(Transform box, float t) => box.Position = Vector3.Lerp(start, player.Transform.ToWorld(Vector3.UnitY), t);
            Tween.Value(ball.Transform, 0f, 1f, Approach, Chase).Eased(Ease.InQuad);
            // The swing begins after 0.55 - 0.1 = 0.45 s. With the quadratic easing the box has
            // then covered about two thirds of its way, as 0.45 / 0.55 squared is 0.67.
            yield return Wait.Seconds(Approach - SwingLead);
            player.PlayAnimHitR(ball.direction);
            yield return Wait.Seconds(SwingLead);
            // The two waits add up to Approach, so the hit comes as the box arrives, and changing
            // either constant keeps that true.
            ball.OnHit([ball.direction]);
        }
    }
}
