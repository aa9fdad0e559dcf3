/*
 * Plays small made-up levels and compares the runner's body and blades with what the song asks at
 * that moment. The first test steps a single frame after each hit and measures how the blade
 * moved. The second waits for one animator state after another, so the order of its calls is the
 * order being checked.
 */
using Quorvex.GameSystem;
using Quorvex.Scenes;
using Quorvex.Screens;

namespace Quorvex.Tests.Scenes;

public sealed class RunnerAnimationTests
{
    [Fact]
    public void Each_of_the_eight_slashes_passes_through_its_box_the_way_the_arrow_points()
    {
        string[] codes = ["LL", "LR", "LU", "LD", "RL", "RR", "RU", "RD"];
        // The first letter of a code picks the hand, the second the arrow. Box i stands at 4 + i,
        // so the hits arrive in the order of the array.
        var level = codes.Index().Aggregate(new TestLevel(), (song, box) => song.Box(4f + box.Index, code: box.Item));
        using var game = TestGame.Playing(level, new TestSetup { FrameTime = 1.0 / 120 });
        var hands = game.Runner.SceneObject.GetBelow<MCWeaponChanger>()!;

        foreach (var (hits, code) in codes.Index())
        {
            var blade = (code[0] == 'L' ? hands.weaponPlaceholder_L : hands.weaponPlaceholder_R).Transform;
            // The count passes 0 with the first hit, so each round reads the blade just as its own
            // box is struck.
            game.RunUntil(() => game.Play.currentBoxHit > hits);
            var before = blade.ToWorld(Vector3.UnitY * 0.5f);
            game.Step();

            var travel = Vector3.Normalize(blade.ToWorld(Vector3.UnitY * 0.5f) - before);
            var arrow = code[1] switch { 'L' => -Vector3.UnitX, 'R' => Vector3.UnitX, 'U' => Vector3.UnitY, _ => -Vector3.UnitY };
            var fromCentre = Vector3.Abs(before - new Vector3(0f, 1f, BoxModels.Lead));
            // Both vectors have length 1, so a product above 0.7 allows about 45 degrees between
            // them.
            Assert.True(Vector3.Dot(travel, arrow) > 0.7f, $"{code} travels along {travel}.");
            Assert.True(
                Vector3.LessThanAll(fromCentre, new Vector3(BoxModels.Size / 2f)), $"{code} is {fromCentre} from the box's centre.");
        }
    }

    [Fact]
    public void The_body_follows_the_song_from_ready_through_a_death_to_its_mood_and_on_into_endless()
    {
        // The boxes run from 4 to 4 + 15 * 0.6 = 13, well ahead of the spike at 20.
        var level = new TestLevel().Spike(20f).EndingAt(23f);
        using var game = TestGame.Loading(
            Enumerable.Range(0, 16).Aggregate(level, (song, i) => song.Box(4f + (i * 0.6f), code: "RL"))).RunUntilReady();
        var animator = game.Runner.mc_animator;
        void Expect(string state) => game.RunUntil(() => animator.IsPlaying(state), description: state);

        Assert.Equal("Ready", animator.StateOf());
        Expect("Idle");
        game.StartSong();
        Expect("Run");
        Expect("TornadoSlash 0");
        Expect("Run");
        Expect("Die");
        game.RunUntilShown<UIContinue>();
        game.Tap("FreeRevive");
        Expect("Run");
        Expect("Mood 3");

        var result = game.RunUntilShown<UIResult>();
        Assert.Equal("Mood 3", result.mc_animator.StateOf());
        game.Run(4);
        game.Tap("Endless");
        Expect("Run");
        game.Run(1);
        Assert.Equal(("Run", 1f), (animator.StateOf(), animator.GetLayerWeight(3)));
    }
}
