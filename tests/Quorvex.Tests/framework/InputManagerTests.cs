/*
 * Plays a script of touches, one per frame, into the input manager and compares the gestures it
 * raises, in order, with an expected list. Each event handler adds a short phrase to the list,
 * with the position or distance where that matters.
 */
using RAvoridori;

namespace Quorvex.Tests.Framework;

public sealed class InputManagerTests
{
    /// <summary>
    /// A still finger taps. A jump from 10 to 30 within one frame still begins and ends a drag, and
    /// gives no tap. The step from 10 to 15 only begins the drag; the first move reported is 22 -
    /// 15 = 7.
    /// </summary>
    [Theory]
    [InlineData("press 10, wait 0, release 10", "down 10, tap, up")]
    [InlineData("press 10, release 30", "down 10, begin from 10, end, up")]
    [InlineData("press 10, move 15, move 22, wait 0, release 22", "down 10, begin from 10, move by 7, stand, end, up")]
    public void A_finger_raises_its_gestures_in_order(string frames, string expected)
    {
        using var app = new TestHost();
        var input = app.Add(new InputManager());
        var gestures = new List<string>();
        input.OnFingerDown += (_, position) => gestures.Add($"down {position.X}");
        input.OnFingerDragBegin += (_, _, start) => gestures.Add($"begin from {start.X}");
        input.OnFingerDragMove += (_, _, delta) => gestures.Add($"move by {delta.X}");
        input.OnFingerDragStand += _ => gestures.Add("stand");
        input.OnFingerDragEnd += (_, _) => gestures.Add("end");
        input.OnFingerTap += (_, _) => gestures.Add("tap");
        input.OnFingerUp += (_, _) => gestures.Add("up");

        foreach (var words in frames.Split(", ").Select(frame => frame.Split(' ')))
        {
            Action<Vector2, int>? touch = words[0] switch
            {
                "press" => app.Host.Input.Press,
                "move" => app.Host.Input.Move,
                "release" => app.Host.Input.Release,
                _ => null,
            };
            // A wait has no touch action, so its number is not even parsed and the frame merely
            // passes.
            touch?.Invoke(new Vector2(int.Parse(words[1]), 0), 0);
            app.Step();
        }

        app.Step();
        Assert.Equal(expected, string.Join(", ", gestures));
        // With the finger lifted, the fallback passed in comes back.
        Assert.Equal(Vector2.One, input.GetCursorPos(0, Vector2.One));
    }
}
