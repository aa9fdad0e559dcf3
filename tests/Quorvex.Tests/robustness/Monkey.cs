/*
 * Plays the game at random from a seed. Play alternates Act, which draws one deed by weight, with
 * Wait, which steps the game and calls the watch action after each step. Deeds act through the
 * game's host on points found by Aim, and Note keeps the latest of them for Story, which tells
 * what led to a failure. The same seed repeats the same deeds as long as the game itself answers
 * alike.
 */
using Quorvex.Gameplay;
using Quorvex.Screens;
using Stagecore.Services;
using Stagecore.Storage;
using Stagecore.UI;

namespace Quorvex.Tests.Robustness;

/// <summary>Does whatever a hand and a desktop can do to the game, at random, and has every frame watched.</summary>
internal sealed class Monkey(TestGame game, int seed, Action watch)
{
    private const int Remembered = 25;

    private static readonly string[] Phrases =
        ["a", "e", "pop", "Test", " ", "0", "-5", "99999999999", "<b>", "\U0001F3B5", "\u0130\u00DF", new('w', 300)];
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (180, 320), (1080, 1920), (420, 980), (405, 720)];

    private readonly Random random = new(seed);
    private readonly Queue<string> deeds = [];

    /// <summary>What it did last, the latest at the end.</summary>
    public string Story => string.Join('\n', deeds);

    /// <summary>
    /// Display.Size is read on each call, so the point fits the window after a resize.
    /// </summary>
    private Vector2 Anywhere => Display.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public void Play(double seconds)
    {
        for (var end = game.Host.Seconds + seconds; game.Host.Seconds < end;)
        {
            Act();
            Wait(Pick(0, 0, 0.05, 0.1, 0.2, 0.3, 0.5, 0.5, 1, 2));
        }
    }

    /// <summary>
    /// The draw is from 0 to 99 and each case takes what the earlier ones left: 45 to 55 gives 11
    /// percent repeated taps. Inserting a case shifts the share of the one after it.
    /// </summary>
    private void Act()
    {
        switch (random.Next(100))
        {
            // While a song runs, two in three of these draws steer; the rest fall through to the
            // single tap below.
            case < 45 when IsSongRunning() && random.Next(3) > 0:
                Steer();
                break;
            case < 45:
                TapControl(times: 1);
                break;
            case < 56:
                TapControl(times: Pick(2, 2, 2, 3, 6));
                break;
            case < 62:
                // The second is chosen before the first has had its effect.
                var (first, second) = (Aim(), Aim());
                Tap(first);
                Wait(Pick(0, 0.05, 0.2));
                Tap(second);
                break;
            case < 65:
                // Adding or subtracting a full width puts the point just outside the display: at a
                // width of 540, x lies from -540 to 0 or from 540 to 1080.
                Tap(("a side bar", Anywhere + new Vector2(Pick(-Display.Width, Display.Width), 0f)));
                break;
            case < 74:
                Tap(("anywhere", Anywhere));
                break;
            case < 84:
                Drag(random.Next(2) == 0 ? Aim().Point : Anywhere, Anywhere, frames: Pick(1, 4, 20));
                break;
            case < 89:
                Note("wheel");
                game.Host.Input.Move(Anywhere);
                game.Host.Input.Scroll(Pick(-30f, -3f, -1f, 1f, 3f, 30f));
                break;
            // Random phrases would hardly ever match, so a focused secret field is emptied and
            // given the right code to open what lies behind it.
            case < 94 when InputField.Focused is { IsSecret: true } field:
                Note("type the pass code");
                field.Value = "";
                game.Host.Input.Type(Settings.GetString("debug.passCode"));
                break;
            case < 94:
                Note("type");
                game.Host.Input.Type(Pick(Phrases));
                game.Host.Input.Type(Pick(Enum.GetValues<Key>()));
                break;
            case < 95:
                var ads = (HouseAdMediation)Runtime.Service<IAdMediation>();
                // The two extra defaults make the default condition likelier than any other.
                ads.Condition = Pick([default, default, .. Enum.GetValues<AdNetworkCondition>()]);
                Note($"ads {ads.Condition}");
                break;
            case < 98:
                GoAway();
                break;
            default:
                var (width, height) = Pick(Sizes);
                Note($"resize to {width} x {height}");
                Display.Resize(width, height);
                break;
        }
    }

    /// <summary>
    /// With no song the comparison is with null and gives false. Any other open screen also counts
    /// as not running, which ends a steer early.
    /// </summary>
    private static bool IsSongRunning() =>
        Visitor.Song?.gamePlayState > GamePlay.GamePlayState.None && Visitor.OpenScreens.All(screen => screen is UIMainGame);

    /// <summary>Controls of one name count as one, or the rows of a list would take every tap.</summary>
    private (string Name, Vector2 Point) Aim()
    {
        var targets = Visitor.LiveControls.Select(control => (control.SceneObject.Name, control.RectTransform.ScreenRect.Center))
            .Concat(GuiLayer.ShownTexts()).GroupBy(target => target.Item1).ToArray();
        // A name is drawn first, then one of its points: twenty rows of one name and a single
        // button get half of the taps each.
        return targets.Length == 0 ? ("nothing", Anywhere) : Pick([.. Pick(targets)]);
    }

    private void TapControl(int times)
    {
        // The target is chosen once, so later taps land on the same point even if the first has
        // changed the screen.
        var (target, gap) = (Aim(), Pick(0, 0.1, 0.25));
        for (var i = 0; i < times; i++)
        {
            Tap(target);
            Wait(gap);
        }
    }

    private void Tap((string Name, Vector2 Point) target)
    {
        Note($"tap {target.Name} on {EventSystem.HitAt(target.Point)?.SceneObject.Name}");
        game.Host.Tap(target.Point);
    }

    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        Note($"drag from {EventSystem.HitAt(from)?.SceneObject.Name}");
        game.Host.Drag(from, to, frames);
    }

    /// <summary>Stays with a song for a while, or no run would ever see one end.</summary>
    private void Steer()
    {
        Note("steer");
        // The longest choice waits at least 150 times 0.6, or 90 seconds, unless the song stops
        // first.
        for (var left = Pick(2, 10, 40, 150); left > 0 && IsSongRunning(); left--)
        {
            game.Host.Drag(Display.Size / 2f, Anywhere, frames: 8);
            Wait(0.6);
        }
    }

    private void GoAway()
    {
        var isHolding = random.Next(3) == 0;
        Note(isHolding ? "pause with a finger down" : "pause");
        if (isHolding)
        {
            game.Host.Input.Press(Aim().Point);
            // One step with the finger down lets the game take in the press before it is paused.
            game.Step();
        }

        game.Pause();
        game.Step();
        // The clock jumps while the game is paused; 30 hours is sure to cross into another day.
        game.Now += TimeSpan.FromHours(Pick(0, 0, 1, 7, 30));
        game.Resume();
        // Runs in both cases, so no finger stays down for the next deed.
        game.Host.Input.Release(Anywhere);
    }

    private void Wait(double seconds)
    {
        var end = game.Host.Seconds + seconds;
        // The body runs before the test, so a wait of 0 still steps one frame and Play always
        // moves on.
        do
        {
            game.Step();
            watch();
        }
        while (game.Host.Seconds < end);
    }

    /// <summary>
    /// Tap and Drag call this before they act, so a deed that throws is already the last in the
    /// story, with the screens that were open before it.
    /// </summary>
    private void Note(string deed)
    {
        var screens = string.Join(' ', Visitor.OpenScreens.Select(screen => screen.GetType().Name));
        deeds.Enqueue($"{game.Host.Seconds:0.00} {deed} [{screens}]");
        if (deeds.Count > Remembered)
        {
            deeds.Dequeue();
        }
    }

    private T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
