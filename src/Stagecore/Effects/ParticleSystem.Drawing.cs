/*
 * Turns live particles into quads, working out each one's place, speed, size and colour from its
 * birth values and its age on every call. No motion is stored between calls, so skipping a draw
 * does not disturb a particle's path. Build leaves the quad's orientation to Axes, which needs the
 * centre and velocity first.
 */
using Stagecore.Rendering;

namespace Stagecore.Effects;

public sealed partial class ParticleSystem
{
    public override void Build(Geometry geometry, in Viewpoint view)
    {
        if (particles.Count == 0)
        {
            return;
        }

        var space = settings.InWorldSpace ? Matrix4x4.Identity : Transform.DrawMatrix;
        var scale = Vector3.TransformNormal(Vector3.UnitX, Transform.WorldMatrix).Length();
        foreach (var particle in particles)
        {
            // A particle whose Death equals the clock is already skipped, so life stays below 1.
            if (particle.Death <= clock)
            {
                continue;
            }

            var age = (float)(clock - particle.Birth);
            var life = age / (float)(particle.Death - particle.Birth);
            var speedLeft = settings.Drag > 0f ? MathF.Exp(-settings.Drag * age) : 1f;
            // This is the integral of the decaying speed, in seconds of flight at full speed: drag
            // 2 at age 0.5 gives (1 - 0.368) / 2 = 0.316. Zero drag would divide by zero, hence
            // the plain age.
            var flown = settings.Drag > 0f ? (1f - speedLeft) / settings.Drag : age;
            // Gravity is added after the transform, so the object's rotation and scale leave it
            // alone.
            var centre =
                Vector3.Transform(particle.Position + (particle.Velocity * flown), space) + (settings.Gravity * (age * age / 2f));
            var velocity = Vector3.TransformNormal(particle.Velocity * speedLeft, space) + (settings.Gravity * age);

            var (right, up) = Axes(view, centre, velocity);
            var width = particle.Size * scale * (settings.SizeOverLife?.Evaluate(life) ?? 1f);
            var length = (width * settings.Aspect) + (velocity.Length() * settings.Stretch);
            var color = particle.Color.WithAlpha(particle.Color.A * settings.AlphaOverLife.Evaluate(life));
            geometry.AddQuad(centre, right * (width / 2f), up * (length / 2f), color);
        }
    }

    /// <summary>
    /// The quad turns only about its length to face the camera.
    /// </summary>
    private static (Vector3 Right, Vector3 Up) Along(Vector3 length, Vector3 toCamera) =>
        (Mesh.Unit(Vector3.Cross(toCamera, length)), length);

    private (Vector3 Right, Vector3 Up) Axes(in Viewpoint view, Vector3 centre, Vector3 velocity) => settings.Facing switch
    {
        ParticleFacing.Streak => Along(Mesh.Unit(velocity), view.Position - centre),
        ParticleFacing.Upright => Along(Vector3.UnitY, view.Position - centre),
        ParticleFacing.Floor => (Vector3.UnitX, Vector3.UnitZ),
        ParticleFacing.Wall => (Vector3.UnitY, Vector3.UnitZ),
        _ => (view.Right, view.Up),
    };
}
