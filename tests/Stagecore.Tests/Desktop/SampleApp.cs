/*
 * Runs as a process of its own, started by the window tests, and shows a yellow button until it is
 * clicked. The click turns on a prepared scene whose colours and places the tests look up as
 * single pixels, so a change here shifts their expected values. Files in the home folder tell the
 * tests what happened inside: a screenshot, the log and a mark left on quitting.
 */
using Stagecore.Desktop;
using Stagecore.Effects;
using Stagecore.Rendering;
using Stagecore.Storage;
using Stagecore.UI;

namespace Stagecore.Tests;

/// <summary>The application of the window tests: a button at the bottom that brings up a scene of known colours.</summary>
internal static class SampleApp
{
    public const string Name = "Sample";

    public static int Main() =>
        new DesktopHost(new RuntimeOptions { ProductName = Name, HomeFolder = Home.Locate("Quorvex") }).Run(Start);

    private static void Start()
    {
        // With fog ending at 20, the red wall at distance 10 is half blue, which gives the (0.5,
        // 0, 0.5) that the tests wait for.
        var air = Atmosphere.Current;
        (air.HasFog, air.FogColor, air.FogEnd, air.Glow) = (true, Color.Blue, 20f, 0f);
        var sparks = new ParticleSystem(new ParticleSettings { Rate = 200f, Size = 1f }, Material.Additive(Color.Green));
        // Inactive at first, so nothing but the button shows before the click.
        var scene = Scene.Add(new SceneObject("Scene").Inactive().Containing(
            new SceneObject("Camera").At(0, 1, 0).With(new Camera()),
            new SceneObject("Wall")
                .At(0, 1, 10).With(new MeshRenderer(new MeshBuilder().Quad(2f, 2f).Build(), Material.Unlit(Color.Red))),
            new SceneObject("Floor").At(0, 0, 4).With(
                new MeshRenderer(new MeshBuilder().Floor(2f, 8f).Build(), new Material { Color = Color.Black, Reflectivity = 1f })),
            new SceneObject("Sparks").At(-2, 3, 10).With(sparks)));

        var (button, label) = (new Button(), new Text { Style = new TextStyle(300f, FontWeight.Black) });
        // The throw comes last, after the scene, label and screenshot are dealt with. Logging is
        // off by then, and the fault must still reach the log file.
        button.Clicked += () =>
        {
            (scene.Active, label.Value, Log.Enabled) = (true, "HELLO", false);
            Screenshots.Take(Path.Combine(App.HomeFolder, "clicked.png"));
            throw new InvalidOperationException("A fault while the log is off.");
        };
        // The file shows that the app was shut down in order and not simply killed.
        App.Quitting += () => File.WriteAllText(Path.Combine(App.HomeFolder, "quit"), "");
        Scene.Add(SceneObject.Rectangle("Canvas").With(new Canvas(), new EventSystem()).Containing(
            SceneObject.Rectangle("Button").With(new Image { Color = Color.Yellow }, button).Sized(200f).Anchored(Anchor.BottomLeft),
            SceneObject.Rectangle("Label").With(label).AlongTop(400f)));
    }
}
