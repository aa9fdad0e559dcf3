using Quorvex.Gameplay;
using Quorvex.Screens;

namespace Quorvex.Tests;

/// <summary>Plays as a person would: it steps the game and lets a <see cref="Hand"/> steer.</summary>
public sealed class Bot(TestGame game, float lanesPerSecond = Hand.UsualSpeed)
{
    /// <summary>The length of each frame, when it is not the host's own.</summary>
    public Func<double>? NextFrame { get; init; }

    /// <summary>Runs after every frame.</summary>
    public Action? Watch { get; init; }

    /// <summary>Plays to the song's end, or to a death, and gives the result if there is one without a revive.</summary>
    public GameResult PlayToResult()
    {
        var runner = game.Runner;
        PlayUntil(() => runner.playerState is Player.PlayerState.Finished or Player.PlayerState.Died);
        Assert.True(runner.playerState == Player.PlayerState.Finished, $"The bot died at {runner.playerTime} s.");
        return game.RunUntilShown<UIResult>().gameResult;
    }

    public void PlayUntil(Func<bool> condition, double limit = 300)
    {
        var (host, hand) = (game.Host, new Hand(game.Play, lanesPerSecond));
        host.Input.Press(hand.Finger);
        for (var end = host.Seconds + limit; !condition();)
        {
            if (host.Seconds >= end)
            {
                Assert.Fail($"The bot was still playing after {limit} s.");
            }

            var frame = NextFrame?.Invoke() ?? host.FrameTime;
            host.Step(frame);
            Watch?.Invoke();
            hand.Steer((float)frame);
            host.Input.Move(hand.Finger);
        }

        host.Input.Release(hand.Finger);
        host.Step();
    }
}
